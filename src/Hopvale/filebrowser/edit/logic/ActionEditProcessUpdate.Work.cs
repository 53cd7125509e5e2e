namespace FileSystem;

public sealed partial class ActionEditProcessUpdate
{
    /// <summary>One item in the hands of a worker thread, which touches no data object.</summary>
    public sealed class Work(Entry file, FolderEntry destDir, ActionEdit.Action action)
    {
        public enum State { None, Success, Fail }

        public readonly Entry file = file;
        public readonly FolderEntry destDir = destDir;
        public readonly ActionEdit.Action action = action;

        readonly CancellationTokenSource abandoning = new();

        /// <summary>The worker's last write, for which the main thread polls.</summary>
        public volatile State state;

        /// <summary>Safe from any thread. A copy stops within a chunk; a move or a delete is finished anyway.</summary>
        public void abandon() => abandoning.Cancel();

        public void DoWork()
        {
            var isDone = false;
            try
            {
                if (destDir.exists) isDone = act();
                else Log.error("destDir nul");
            }
            catch (Exception refusal) when (Files.isRefusal(refusal))
            {
                Log.error($"FileExcept Error: {refusal.Message}");
            }
            catch (OperationCanceledException)
            {
                // The copy has logged what it left, and whoever abandoned it why.
            }
            finally
            {
                state = isDone ? State.Success : State.Fail;
            }
        }

        bool act()
        {
            switch (action)
            {
                case ActionEdit.Action.Copy: Disk.copy(file, destDir, abandoning.Token); return true;
                case ActionEdit.Action.Cut: Disk.move(file, destDir); return true;
                case ActionEdit.Action.Delete:
                    Log.error($"delete file: {file.fullName}");
                    Disk.delete(file);
                    return true;
                default:
                    Log.error($"unknown action: {action}");
                    return false;
            }
        }
    }
}
