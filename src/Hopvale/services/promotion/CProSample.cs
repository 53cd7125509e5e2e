/*
 * Starts the promotion bridge, shows a timed loading screen and forwards button clicks to the
 * bridge as show requests. Each request passes a completion method, and only the rewarded video's
 * does anything: it adds rubies and saves them. The total lives in totalRuby while the screen runs
 * and in Preferences under RUBY between runs.
 */
using Nivora.CrossPromotion;

/// <summary>A sample screen for the promotion bridge, which pays rubies for a rewarded video.</summary>
public sealed class CProSample : Component
{
    public const string RUBY = "RUBY";

    const int LoadingSeconds = 5, RubiesPerVideo = 10;

    public SceneObject? loadingScreen;
    public Label? loadingText, rubyText;
    public int totalRuby;

    static InHouseCrossPromotionHelper bridge => InHouseCrossPromotionHelper.Instance;

    public override void onStarted()
    {
        bridge.Initialize();
        runRoutine(InitScreen());
    }

    public override void onActivated()
    {
        // Paired with onDeactivated, so that activating the screen again does not stack a second
        // handler.
        bridge.OnIntertitialInitEvent += HandleIntertitialInit;
        bridge.OnRewardVideoInitEvent += HandleIRewardVideoInit;
    }

    public override void onDeactivated()
    {
        // The bridge may be gone before this screen is, and then there is nothing to detach from.
        if (!InHouseCrossPromotionHelper.IsInstanceValid) return;
        bridge.OnIntertitialInitEvent -= HandleIntertitialInit;
        bridge.OnRewardVideoInitEvent -= HandleIRewardVideoInit;
    }

    public IEnumerator<Wait> InitScreen()
    {
        showRubies(Preferences.getInt(RUBY));
        loadingScreen?.setActive(true);
        loadingText?.text = "Loading";
        // Adds a dot a second and ends at "Loading....." after five; it does not wait for the
        // bridge.
        for (var loadingTime = LoadingSeconds; loadingTime > 0; loadingTime--)
        {
            yield return Wait.seconds(1);
            loadingText?.text += ".";
        }
        loadingScreen?.setActive(false);
    }

    public void OnClickRewardAds() => bridge.ShowRewardVideoAds(OnCompleteRewardAds);
    public void OnClickIntertitalAds() => bridge.ShowIntertitialAds(OnCompleteIntertialAds);
    public void OnClickBannerAds() => bridge.ShowRewardBannerAds(OnCompleteBannerAds);

    public void HandleIntertitialInit() => Log.info("On Intertitial Init");
    public void HandleIRewardVideoInit() => Log.info("On RewardVideo Init");
    public void OnCompleteIntertialAds(bool isSuccess) { }
    public void OnCompleteBannerAds(bool isSuccess) { }

    public void OnCompleteRewardAds(bool isSuccess)
    {
        if (!isSuccess) return;
        // showRubies updates totalRuby first, so the next line saves the new sum: 30 becomes 40 on
        // screen and in Preferences.
        showRubies(totalRuby + RubiesPerVideo);
        Preferences.setInt(RUBY, totalRuby);
    }

    void showRubies(int total)
    {
        totalRuby = total;
        rubyText?.text = $"Ruby:{total}";
    }
}
