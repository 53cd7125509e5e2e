namespace Hopvale;

/// <summary>The stage of the offer and the result, which lasts until the run is left.</summary>
public sealed class EndNormal : End.Sub
{
    public enum Property { time, alreadyShowAds, uiSubType }

    /// <summary>Whether the result has asked for its one interstitial.</summary>
    public readonly VO<bool> alreadyShowAds;

    /// <summary>Which of the two screens is shown. They write it themselves.</summary>
    public readonly VO<EndNormalUI.UIData.Sub.Type> uiSubType;

    public EndNormal()
    {
        alreadyShowAds = new(this, (byte)Property.alreadyShowAds, false);
        uiSubType = new(this, (byte)Property.uiSubType, EndNormalUI.UIData.Sub.Type.Ads);
    }

    public override Type getType() => Type.Normal;
}

public sealed class EndNormalUpdate : UpdateBehavior<EndNormal>
{
    public override bool isShouldDisableUpdate() => false;

    public override void frameStep() => data?.time.v += Clock.frameTime;
}
