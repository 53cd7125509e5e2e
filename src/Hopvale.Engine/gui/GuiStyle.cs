namespace Hopvale.Engine;

/// <summary>The look of one element of the <see cref="Gui"/>.</summary>
public sealed record GuiStyle(Color background = default, TextAlign alignment = TextAlign.Left)
{
    public Color textColor { get; init; } = Color.White;
    public float fontSize { get; init; } = 13;
}
