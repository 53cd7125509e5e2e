namespace FileSystem;

/// <summary>
/// A link of the browser's key chain. The browser takes no keys by itself: a host that wants them offers its input
/// events to the window's data.
/// </summary>
public interface IKeyTarget
{
    /// <summary>Answers whether the event was used.</summary>
    bool processEvent(GuiEvent e);
}

/// <summary>View data that hands key events to its view.</summary>
public abstract class KeyedData : Data, IKeyTarget
{
    public virtual bool processEvent(GuiEvent e) => ShortKeys.offerToView(this, e);
}
