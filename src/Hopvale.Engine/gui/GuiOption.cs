namespace Hopvale.Engine;

/// <summary>Fixes the size of an element that its group would otherwise choose.</summary>
public readonly record struct GuiOption(float? width = null, float? height = null);
