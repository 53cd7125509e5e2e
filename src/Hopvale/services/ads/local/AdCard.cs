/// <summary>The card that covers the window in place of an ad. The app is paused for as long as it is up.</summary>
public sealed class AdCard : Component
{
    float length, secondsLeft;
    int shownSeconds;
    bool isSkippable, isPointerHeld, isBackHeld;
    Action? onClosed;

    public Label? tvSecondsLeft;
    public Image? imgTimeLeft;
    public SceneObject? skipHint, rewardHint;

    public override bool runsWhilePaused => true;

    public bool isUp => sceneObject.activeSelf;

    public void show(float seconds, bool isSkippable, Action onClosed)
    {
        (length, secondsLeft, this.isSkippable, this.onClosed) = (seconds, seconds, isSkippable, onClosed);
        isPointerHeld = isBackHeld = false;
        skipHint?.setActive(isSkippable);
        rewardHint?.setActive(!isSkippable);
        showTimeLeft();
        sceneObject.setActive(true);
        App.setPaused(this, true);
    }

    public override void onInputEvent(GuiEvent e)
    {
        var wasHeld = isPointerHeld || isBackHeld;
        if (e.type is GuiEvent.Type.PointerDown or GuiEvent.Type.PointerUp)
            isPointerHeld = e.type == GuiEvent.Type.PointerDown;
        else if (e.type == GuiEvent.Type.PointerCancel) isPointerHeld = false;
        else if (e.keyCode is KeyCode.Escape or KeyCode.Backspace) isBackHeld = e.type == GuiEvent.Type.KeyDown;

        if (isSkippable && wasHeld && (e.type == GuiEvent.Type.PointerUp || InputEvent.isBackEvent(e))) secondsLeft = 0;
    }

    // It closes between input events, and never under a held key or button, so that no release reaches the game.
    public override void frameStep()
    {
        secondsLeft = Math.Max(secondsLeft - Clock.frameTime, 0);
        showTimeLeft();
        if (secondsLeft > 0 || isPointerHeld || isBackHeld) return;
        sceneObject.setActive(false);
        App.setPaused(this, false);
        onClosed?.Invoke();
    }

    void showTimeLeft()
    {
        imgTimeLeft?.fillAmount = secondsLeft / length;
        var seconds = Math.Max((int)MathF.Ceiling(secondsLeft), 1);
        if (seconds != shownSeconds) tvSecondsLeft?.text = $"{shownSeconds = seconds}";
    }
}
