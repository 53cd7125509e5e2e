public static class ToastTemplate
{
    const float Padding = 14;
    // Over the start-up cover and the ad card too: a message that ages behind them is never read.
    const int CanvasOrder = 40;

    static readonly Template<ToastMessageUI> Message = Template.of<ToastMessageUI>("Message", (view, root) =>
    {
        var bubble = root.plate(Theme.Ink.withAlpha(0.94f), Theme.RowRadius, Place.bottomCentre(0, 0, y: 110));
        view.toastMessageContainer = bubble;
        view.tvMessage = bubble.label(Theme.Body.colored(Theme.White).wrapped, Place.fill(Padding));
        (view.tvMessage.shrinkToFit, view.tvMessage.ellipsis) = (false, false);
        view.layOutMaxSize = bubble.add(new TextBubble.WidthLimit(ToastMessageUI.MaxTextWidth));
        bubble.add(new TextBubble(view.tvMessage, Padding));
        bubble.setActive(false);
    });

    static readonly Template<Toast> Queue = Template.of<Toast>("Toast", (view, root) =>
    {
        root.add<ToastDataUpdate>();
        view.toastMessageUI = root.part(Message);
    });

    /// <summary>Gives the scene its toast, over the screens, the ad card and the start-up cover.</summary>
    public static Toast create() => Canvas.create("Toasts", CanvasOrder).part(Queue);
}
