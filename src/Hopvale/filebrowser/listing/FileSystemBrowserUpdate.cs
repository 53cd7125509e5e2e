/*
 * Gives each part of a browser's state to the behaviour that works on it: the values of action and
 * show that are followed here arrive in the same callback, where their type picks the behaviour.
 */
namespace FileSystem;

/// <summary>The root of a browser's logic.</summary>
public sealed class FileSystemBrowserUpdate : UpdateBehavior<FileSystemBrowser>
{
    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case FileSystemBrowser browser: follow(browser.action, browser.show); break;
            case ActionNone idle: drive<ActionNoneUpdate, ActionNone>(idle); break;
            case ActionEdit edit: drive<ActionEditUpdate, ActionEdit>(edit); break;
            case SingleShow single: drive<SingleShowUpdate, SingleShow>(single); break;
            default: logUnexpected(added); break;
        }
    }
}
