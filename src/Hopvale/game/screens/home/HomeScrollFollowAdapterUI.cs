namespace Hopvale;

/// <summary>
/// Slides the home screen's header away as its list is scrolled, and lets the list grow into the room.
/// </summary>
public sealed class HomeScrollFollowAdapterUI : UpdateBehavior<HomeScrollFollowAdapterUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { posY, contentSize, time }

        /// <summary>Seconds before the header may move, in which the list jumps to the highlighted song.</summary>
        public const float AllowTime = 1;

        public readonly VO<float> posY, contentSize, time;

        public UIData()
        {
            posY = new(this, (byte)Property.posY, 0);
            contentSize = new(this, (byte)Property.contentSize, 0);
            time = new(this, (byte)Property.time, 0);
        }
    }

    /// <summary>The header's height.</summary>
    public const float StartTop = 360;

    /// <summary>How far the list scrolls before the header follows.</summary>
    const float SlackUnits = 240;

    HomeUI.UIData? home => data?.findDataInParent<HomeUI.UIData>();
    ChooseSongAdapter? chooseSongAdapter => home?.chooseSongAdapter.v?.findCallBack<ChooseSongAdapter>();

    public override bool isShouldDisableUpdate() => false;

    public override void frameStep()
    {
        if (data == null) return;
        data.time.v += Clock.frameTime;
        if (chooseSongAdapter is not { } list) return;
        data.contentSize.v = (float)list.GetContentSize();
        if (list.contentTransform is { } content) data.posY.v = content.anchoredPosition.Y;
    }

    public override void update()
    {
        if (takeDirtyData() is not { time.v: >= UIData.AllowTime } follower) return;
        if (home?.findCallBack<HomeUI>() is not { contentContainer: { } content, headerContainer: { } header }) return;
        if (chooseSongAdapter is not { Initialized: true, data: { } listData } list) return;

        var top = listData.holders.vs.Count == 0
            ? StartTop
            : Interpolator.LinearPolator(StartTop, 0, (follower.posY.v - SlackUnits) / StartTop);
        UIRectTransform.CreateFullRect(0, 0, top, 0).set(content);
        UIRectTransform.CreateFullRect(0, 0, top - StartTop, StartTop - top).set(header);
        list.MyUpdate();
    }

    protected override bool dependsOn(WrapProperty slot) => slot != data?.time;
}
