/// <summary>Shows short messages one after another, in one place of the screen.</summary>
public sealed class Toast : UIBehavior<Toast.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { toastData, toastMessageUI }

        public readonly VD<ToastData> toastData;
        public readonly VD<ToastMessageUI.UIData> toastMessageUI;

        public UIData()
        {
            toastData = new(this, (byte)Property.toastData, new());
            toastMessageUI = new(this, (byte)Property.toastMessageUI, new());
        }
    }

    public ToastMessageUI? toastMessageUI;

    static Toast() => ProcessWide.onReset(Destroy);

    public static Toast? instance { get; private set; }

    /// <summary>A message that no toast is there for is lost.</summary>
    public static void showMessage(string message)
    {
        if (instance is not { isAlive: true }) Log.error("instance null");
        else if (instance.data == null) Log.error("data null");
        else instance.data.toastData.v?.addMessage(message);
    }

    public static void Destroy() => instance = null;

    public override void onCreated()
    {
        instance = this;
        setData(new());
    }

    public override void refresh()
    {
        if (takeDirtyData() is { } toast)
            toast.toastMessageUI.v?.toastMessage.v = new(messageToShow(toast.toastData.v));
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData toast: follow(toast.toastData, toast.toastMessageUI); break;
            case ToastData queue: bind(sceneObject.find<ToastDataUpdate>().orLogNull("toastDataUpdate"), queue); break;
            case ToastMessageUI.UIData shown: bind(toastMessageUI.orLogNull(), shown); break;
            default: logUnexpected(added); break;
        }
    }

    public override void onRemoveCallBack<M>(M removed, bool isHide) =>
        (removed as ToastMessageUI.UIData)?.toastMessage.v = default;

    protected override bool dependsOn(WrapProperty slot) => slot.p is ToastData queue && slot != queue.maxIndex;

    static ToastMessage? messageToShow(ToastData? toastData)
    {
        if (toastData.orLogNull() is not { state.v: ToastData.State.Normal } queue) return null;
        if (queue.messages.vs.Count == 0) Log.info("Don't have any message");
        return queue.messages.vs.FirstOrDefault();
    }
}
