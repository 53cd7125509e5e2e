/// <summary>Flips a truth value. Its picture, not a text colour, tells the state of the request.</summary>
public sealed class RequestChangeBoolUI : RequestChangeUI<RequestChangeBoolUI.UIData, bool, RequestChangeBoolUpdate>
{
    public sealed class UIData() : RequestChange.UIData<bool>(true)
    {
        public enum Property { updateData, showDifferent, compare }

        public bool processEvent(GuiEvent e) => false;
    }

    /// <summary>A picture: sprites are white, so each comes with its colour.</summary>
    public readonly record struct Mark(Sprite? sprite, Color color);

    public Button? btnValue;
    public Image? checkMark;
    public Mark blackCheckMark, blueCheckMark, redCheckMark, blueDot, redDot;

    /// <summary>
    /// Asks for the opposite of the current value: true gives false, while false gives true. A
    /// missing record also gives true, because null is unequal to true.
    /// </summary>
    public void onClickBtnChange() => choose(record?.current.v != true);

    public bool useShortKey(GuiEvent e)
    {
        // Acting on the key's release gives one flip per press, however long the key is held.
        if (e is not { type: GuiEvent.Type.KeyUp, keyCode: KeyCode.KeypadEnter }) return false;
        if (btnValue is not { interactable: true, sceneObject.activeInHierarchy: true }) return false;
        onClickBtnChange();
        return true;
    }

    protected override void draw(UIData editor, bool value, bool canChange)
    {
        btnValue?.interactable = canChange;
        // A pending request outranks a difference, and both show a tick for true and a dot for
        // false. With neither, false keeps the old sprite but turns it clear.
        if (checkMark == null) return;
        (checkMark.sprite, checkMark.color) =
            isRequesting ? (value ? blueCheckMark : blueDot)
            : isDifferent ? (value ? redCheckMark : redDot)
            : value ? blackCheckMark : new(checkMark.sprite, Color.Clear);
    }
}
