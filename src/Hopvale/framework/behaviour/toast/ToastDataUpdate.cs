/// <summary>Ages the first message, and drops it when its time is up.</summary>
public sealed class ToastDataUpdate : UpdateBehavior<ToastData>
{
    public override bool isShouldDisableUpdate() => false;

    // The frame step takes the dirty flag, and each of its writes raises it again.
    public override void update() { }

    public override void frameStep()
    {
        if (takeDirtyData() is not { } queue) return;
        if (queue.state.v == ToastData.State.WaitNext) queue.state.v = ToastData.State.Normal;
        else if (queue.messages.vs is [{ } first, ..])
        {
            first.time.v += Clock.frameTime;
            if (first.time.v < first.duration.v) return;
            queue.messages.remove(first);
            queue.state.v = ToastData.State.WaitNext;
        }
    }

    public override void onAddCallBack<M>(M added)
    {
        if (added is ToastData queue) follow(queue.messages);
    }
}
