namespace FileSystem;

/// <summary>A view with keys of its own, which count only while short keys are switched on.</summary>
public interface IShortKeys : HaveTransformInterface
{
    /// <summary>Answers whether the event was used.</summary>
    bool useShortKey(GuiEvent e);
}
