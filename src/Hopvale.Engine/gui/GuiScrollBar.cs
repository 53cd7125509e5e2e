namespace Hopvale.Engine;

/// <summary>
/// How a scroll view shows its position along one axis. By default it does so only while it can scroll.
/// </summary>
public readonly record struct GuiScrollBar(bool alwaysShows = false, GuiStyle? style = null);
