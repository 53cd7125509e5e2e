/// <summary>Stands in for an ad service: a card takes the place of each ad, and a strip that of a banner.</summary>
public class LocalAdService : IAdService
{
    /// <summary>
    /// Succeed lets a request go ahead, and Fail answers it with a failure notice. StaySilent
    /// refuses it without a notice, so whoever waits for an answer gets none.
    /// </summary>
    public enum Conduct { Succeed, Fail, StaySilent }

    const float InterstitialSeconds = 1.5f, VideoSeconds = 3;

    static readonly (int, string) NoFill = (1, "No ad to show");

    readonly Dictionary<AdUnit, Action<AdNotice>?> handlers = [];
    SceneObject? banner;

    public Conduct conduct { get; set; }

    public string advertiserId => Guid.Empty.ToString();
    public string pluginVersion => "local";
    public bool isInterstitialReady { get; private set; }
    public virtual bool isRewardedVideoAvailable => !card.isUp;

    /// <summary>
    /// Built on first use and then kept. It also runs the routines that deliver notices, so a mere
    /// notice is enough to create it.
    /// </summary>
    AdCard card => field ??= AdTemplate.createCard();

    public void enableClientSideCallbacks() { }
    public void validateIntegration() { }
    public void setUserId(string id) { }
    public void setAppPaused(bool isPaused) { }

    public virtual void init(string appKey, AdUnit unit)
    {
        // The provider subscribes only after init. The notice still reaches it, because the
        // handler is looked up in the next frame.
        if (unit == AdUnit.RewardedVideo) notifyLater(unit, new(AdStep.AvailabilityChanged) { isAvailable = true });
    }

    /// <summary>
    /// For a first handler the lookup gives null, and null plus a handler is that handler; later
    /// ones are chained behind it.
    /// </summary>
    public void subscribe(AdUnit unit, Action<AdNotice> handler) =>
        handlers[unit] = handlers.GetValueOrDefault(unit) + handler;

    public virtual void loadInterstitial()
    {
        if (!goesAhead(AdUnit.Interstitial, AdStep.LoadFailed)) return;
        isInterstitialReady = true;
        report(AdUnit.Interstitial, AdStep.Loaded);
    }

    public virtual void showInterstitial()
    {
        // There is one card for both kinds of ad, so a second show is refused while it is up.
        if (!goesAhead(AdUnit.Interstitial, AdStep.ShowFailed, isPossible: !card.isUp)) return;
        isInterstitialReady = false;
        card.show(InterstitialSeconds, isSkippable: true, () => report(AdUnit.Interstitial, AdStep.Closed));
        report(AdUnit.Interstitial, AdStep.Opened, AdStep.ShowSucceeded);
    }

    public void showRewardedVideo()
    {
        const AdUnit Unit = AdUnit.RewardedVideo;
        if (!goesAhead(Unit, AdStep.ShowFailed, isPossible: !card.isUp)) return;
        // This runs when the countdown is over and queues Ended, Rewarded, Closed in that order,
        // so a listener knows of the reward before it hears of the close. Rewarded goes through
        // notifyLater directly because report cannot carry a reward.
        card.show(VideoSeconds, isSkippable: false, () =>
        {
            report(Unit, AdStep.Ended);
            notifyLater(Unit, new(AdStep.Rewarded) { reward = (1, "reward") });
            report(Unit, AdStep.Closed);
        });
        report(Unit, AdStep.Opened, AdStep.Started);
    }

    public void loadBanner(int width, int height, AdsBannerPosition position, string? placement = null)
    {
        if (!goesAhead(AdUnit.Banner, AdStep.LoadFailed)) return;
        // The old strip goes first, so that two never overlap.
        destroyBanner();
        banner = AdTemplate.createBanner(width, height, position);
        report(AdUnit.Banner, AdStep.Loaded);
    }

    public void hideBanner() => banner?.setActive(false);

    public void destroyBanner() => banner?.destroy();

    /// <summary>The notice arrives in the next frame, behind those that were given before it.</summary>
    public void notifyLater(AdUnit unit, AdNotice notice) =>
        card.runRoutine(Wait.nextFrame.then(() => handlers.GetValueOrDefault(unit)?.Invoke(notice)));

    public void report(AdUnit unit, params AdStep[] steps)
    {
        foreach (var step in steps) notifyLater(unit, new(step));
    }

    bool goesAhead(AdUnit unit, AdStep failure, bool isPossible = true)
    {
        // With Succeed but a card already up, isPossible is false and the caller gets the failure
        // step with code 1, just as under Fail.
        if (conduct == Conduct.Succeed && isPossible) return true;
        if (conduct != Conduct.StaySilent) notifyLater(unit, new(failure) { error = NoFill });
        return false;
    }
}
