namespace Hopvale.Engine;

public sealed class Toggle : Control, IPointerHandler
{
    public bool isOn
    {
        get;
        set
        {
            field = value;
            show();
        }
    }

    /// <summary>Active only while the toggle is on: a tick, or the knob at the right.</summary>
    public SceneObject? whenOn { get; set; }

    public SceneObject? whenOff { get; set; }
    public Action<bool>? onValueChanged { get; set; }

    public override void layoutStep() => show();

    void IPointerHandler.onPointerClick(PointerEvent e)
    {
        if (!takesInput) return;
        isOn = !isOn;
        onValueChanged?.Invoke(isOn);
    }

    void show()
    {
        whenOn?.setActive(isOn);
        whenOff?.setActive(!isOn);
    }
}
