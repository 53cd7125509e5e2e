/*
 * Gathers one style per kind of element, which Gui reads through the shared Default.
 */
namespace Hopvale.Engine;

/// <summary>The styles that the <see cref="Gui"/> uses where none is given.</summary>
public sealed record GuiSkin
{
    public static readonly GuiSkin Default = new();

    public GuiStyle window { get; init; } = new(Color.hex(0x14171F, 0.88f), TextAlign.Top);
    public GuiStyle box { get; init; } = new(Color.White.withAlpha(0.05f));
    /// <summary>
    /// Also backs areas, rows, columns and spaces opened without a style, so a background here
    /// would show behind them too.
    /// </summary>
    public GuiStyle label { get; init; } = new();
    public GuiStyle button { get; init; } = new(Color.hex(0x47526B), TextAlign.Centre);
    public GuiStyle textField { get; init; } = new(Color.Black.withAlpha(0.6f));
    public GuiStyle scrollBar { get; init; } = new(Color.White.withAlpha(0.4f));
}
