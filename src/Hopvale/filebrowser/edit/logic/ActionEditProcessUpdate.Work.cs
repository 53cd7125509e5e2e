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

        /// <summary>The worker's last write, for which the main thread polls.</summary>
        public volatile State state;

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
            finally
            {
                state = isDone ? State.Success : State.Fail;
            }
        }

        bool act()
        {
            switch (action)
            {
                case ActionEdit.Action.Copy: Disk.copy(file, destDir); return true;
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
