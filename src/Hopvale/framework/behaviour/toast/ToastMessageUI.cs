/// <summary>The box that holds the message on show.</summary>
public sealed class ToastMessageUI : UIBehavior<ToastMessageUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { toastMessage }

        public readonly VO<ReferenceData<ToastMessage>> toastMessage;

        public UIData() => toastMessage = new(this, (byte)Property.toastMessage, default);
    }

    /// <summary>A wider text wraps.</summary>
    public const float MaxTextWidth = 440;

    public SceneObject? toastMessageContainer;
    public Label? tvMessage;
    public TextBubble.WidthLimit? layOutMaxSize;

    public override bool isShouldDisableUpdate() => false;

    public override void refresh()
    {
        if (takeDirtyData() is not { } shown) return;
        var message = shown.toastMessage.v.data;
        // This runs before the null check, so an empty reference hides the box. The early return
        // then leaves the old text in the hidden label.
        toastMessageContainer.orLogNull()?.setActive(message != null);
        if (message == null) return;
        if (tvMessage == null || layOutMaxSize == null)
        {
            Log.error("tvMessage, layoutMaxSize null");
            return;
        }
        tvMessage.text = message.message.v;
        // The text must be set first, because preferredWidth is measured from it. The limit is on
        // only above 440, so a text 300 wide is not limited, and one of exactly 440 is not either.
        layOutMaxSize.enabled = tvMessage.preferredWidth > MaxTextWidth;
    }

    public override void onAddCallBack<M>(M added)
    {
        if (added is UIData shown) follow(shown.toastMessage);
    }
}
