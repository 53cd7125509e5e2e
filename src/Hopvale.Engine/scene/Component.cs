namespace Hopvale.Engine;

/// <summary>A piece of behaviour on a scene object. The loop calls the hooks that a subclass overrides.</summary>
public abstract class Component
{
    bool isEnabled = true;
    bool isCreated;

    // Set by SceneObject.add; only a template's prototype is never attached.
    public SceneObject sceneObject { get; internal set; } = null!;

    public Transform transform => sceneObject.transform;

    /// <summary>The transform of a component that is known to sit on a UI object.</summary>
    public RectTransform rectTransform => (RectTransform)transform;

    public bool isAlive { get; internal set; }

    /// <summary>
    /// Enabled, on an active object and not destroyed: the state between onActivated and onDeactivated.
    /// </summary>
    public bool isRunning { get; private set; }

    /// <summary>Off, the component gets no steps; its object is still drawn and its children still run.</summary>
    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            settleRunning();
        }
    }

    /// <summary>
    /// True for what must go on while the app is paused: its frame steps, its input and its routines.
    /// </summary>
    public virtual bool runsWhilePaused => false;

    internal bool isStarted { get; set; }
    internal int stepHooks { get; set; }
    internal int stepIndex { get; set; } = -1;

    public virtual void onCreated() { }
    public virtual void onStarted() { }
    public virtual void onActivated() { }
    public virtual void onDeactivated() { }
    public virtual void onDestroyed() { }
    public virtual void onInputEvent(GuiEvent e) { }
    public virtual void frameStep() { }
    public virtual void fixedStep() { }
    public virtual void lateFrameStep() { }
    public virtual void layoutStep() { }
    public virtual void beforeCameraCull() { }
    public virtual void onAppPaused(bool isPaused) { }
    public virtual void onAppFocused(bool hasFocus) { }
    public virtual void onAppQuitting() { }

    /// <summary>
    /// Starts a routine of this component's own, which goes on until it ends or the component is destroyed.
    /// </summary>
    public Routine runRoutine(IEnumerator<Wait> steps) => Routines.start(steps, this);

    /// <summary>Removes this component alone, later in the frame.</summary>
    public void destroy()
    {
        if (isAlive) Scenes.destroyLater(this);
    }

    public override string ToString() => $"{sceneObject?.name} ({GetType().Name})";

    internal void create()
    {
        if (!isAlive) return;
        isCreated = true;
        guard(static self => self.onCreated());
        settleRunning();
    }

    internal void settleRunning()
    {
        var shouldRun = isCreated && isAlive && isEnabled && sceneObject.activeInHierarchy;
        if (shouldRun == isRunning) return;
        isRunning = shouldRun;
        Steps.setRunning(this, shouldRun);
        guard(shouldRun ? static self => self.onActivated() : static self => self.onDeactivated());
    }

    internal void destroyNow()
    {
        if (!isAlive) return;
        isAlive = false;
        settleRunning();
        guard(static self => self.onDestroyed());
        Steps.remove(this);
    }

    /// <summary>One faulty hook must not take the frame down with it.</summary>
    internal void guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault)
        {
            Log.exception(fault, this);
        }
    }
}
