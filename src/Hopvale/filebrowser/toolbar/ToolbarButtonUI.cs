/*
 * Draws a toolbar button from the browser's action and redraws it as that action changes.
 * onAddCallBack follows the chain from the button's data to the browser, its action and the edit's
 * state, so a change at any link wakes the view. refresh then asks the subclass's faceFor what to
 * show.
 */
namespace FileSystem;

/// <summary>A button whose caption, and whether it can be pressed, follow the browser's action.</summary>
public abstract class ToolbarButtonUI<D>(KeyCode key) : UIBehavior<D>, IShortKeys where D : ToolbarButtonData
{
    protected readonly record struct Face(bool isPressable, string caption);

    public Button? button;
    public Label? caption;

    protected FileSystemBrowser? browser => data?.browser.orLogNull("fileSystemBrowser", this);

    public sealed override void refresh()
    {
        if (takeDirtyData() == null) return;
        var face = faceFor(browser?.action.v.orLogNull("action", this));
        button?.interactable = face.isPressable;
        caption?.text = face.caption;
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case D own:
                // Captions are looked up again in each redraw, so a change of the settings has to
                // wake the view.
                watch(Settings.get());
                follow([.. own.pts]);
                break;
            // Tied to the folder rather than to the button's data, so the browser is let go when
            // the folder leaves.
            case ShowDirectory shown: watch(shown.browser, shown); break;
            case FileSystemBrowser observed: follow(observed.action); break;
            case ActionEdit edit: follow(edit.state); break;
        }
    }

    public bool useShortKey(GuiEvent e) => ShortKeys.click(e, key, button);

    /// <summary>
    /// Must accept null, which it gets when there is no browser or no action.
    /// </summary>
    protected abstract Face faceFor(Action? action);
}
