/// <summary>A component that does nothing, for a template whose root needs none.</summary>
public sealed class UIRefresh : Component;
