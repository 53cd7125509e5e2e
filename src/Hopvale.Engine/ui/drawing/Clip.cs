namespace Hopvale.Engine;

/// <summary>
/// Cuts its object and everything below it to the object's rectangle, for the eye and for the pointer.
/// </summary>
public sealed class Clip : Component;
