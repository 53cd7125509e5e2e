namespace Hopvale.Engine;

/// <summary>
/// Something that the player operates. Its whole rectangle takes the pointer. It holds logic only, and is wired to
/// its graphics by fields. Setting a control from code raises no event.
/// </summary>
public abstract class Control : Component
{
    /// <summary>Off, the control does nothing, and its object and all below it are drawn grey.</summary>
    public bool interactable { get; set; } = true;

    public bool worksWhilePaused { get; set; }
    public override bool runsWhilePaused => worksWhilePaused;

    internal bool takesInput => isRunning && interactable && (!App.isPaused || worksWhilePaused);

    public override void onDeactivated() => Focus.release(this);

    /// <summary>Whether this control, being selected, stays so when the given object is pressed.</summary>
    internal virtual bool keepsFocus(SceneObject? pressed) => false;

    internal virtual void onFocusLost() { }

    /// <summary>A key press or typed text while selected. True keeps it from the rest of the app.</summary>
    internal virtual bool onKeyboard(GuiEvent e) => false;
}
