/*
 * Follows the single view to its ShowDirectory and puts ShowDirectoryUpdate to work on the one it
 * holds.
 */
namespace FileSystem;

public sealed class SingleShowUpdate : UpdateBehavior<SingleShow>
{
    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case SingleShow single: follow(single.showDirectory); break;
            case ShowDirectory shown: drive<ShowDirectoryUpdate, ShowDirectory>(shown); break;
        }
    }
}
