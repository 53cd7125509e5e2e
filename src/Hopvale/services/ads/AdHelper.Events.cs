/*
 * Turns the steps in the life of an ad into analytics events, which the ad handlers of AdHelper
 * send through the Event methods. All of them go out through send, to the same set of analytics
 * modules. Those that are also counted per user go through sendToCount, which sends first and then
 * hands back the tracker, so that the caller can raise the matching count.
 */
using static AnalyticsEventConst;

namespace Nivora.Utils;

public sealed partial class AdHelper
{
    /// <summary>
    /// Reused by describe for events with both a reward and a click type. Its contents hold only
    /// until the next such event, so nobody should keep a reference to it.
    /// </summary>
    readonly Dictionary<string, object> allParamsDics = new(3);

    /// <summary>
    /// The name of the enum member is what gets reported, so renaming a RewardType member changes
    /// the data. A value without a name gives an empty string.
    /// </summary>
    public string ConvertTypeReward(RewardType rewardType) => Enum.GetName(rewardType) ?? "";

    /// <summary>
    /// Written out by hand because the reported words differ from the member names: RewardVideoAds,
    /// for example, is sent as "RewardAds". A member added to the enum is reported as an empty
    /// string until it gets a line here.
    /// </summary>
    public string ConvertTypeClick(ClickShowAdsType clickShowAdsType) => clickShowAdsType switch
    {
        ClickShowAdsType.IntertitialAds => "Intertitial",
        ClickShowAdsType.RewardVideoAds => "RewardAds",
        ClickShowAdsType.NoRewardCallIntertitial => "NoRewardCallIntertitial",
        _ => "",
    };

    /// <summary>
    /// Sent at the very start of ShowInterstitial, before it is known whether there is a provider,
    /// so it counts the triggers and not the ads.
    /// </summary>
    public void EventFullAds_Show_Ready() => send(FullAds_Show_Ready);
    public void EventFullAds_Request() => send(FullAds_Request);
    public void EventFullAds_User_All_Show() => send(fullads_user_all_show);
    public void EventFullAds_Request_Fail(string error) => send(FullAds_Request_Failed, new() { ["Error"] = error });
    public void EventFullAds_Request_Success() => send(FullAds_Request_Success);
    public void EventFullAds_Show_Failed() => send(FullAds_Show_Failed);
    public void EventFullAds_Show_NotReady() => send(FullAds_Show_NotReady);
    /// <summary>
    /// The event goes out even when there is no tracker; only the count is then left out.
    /// </summary>
    public void EventFullAds_Click() => sendToCount(FullAds_Click)?.AddInterstitialClickCount();

    public void EventFullAds_Show(ClickShowAdsType clickShowAdsType) =>
        sendToCount(FullAds_Show, describe(clickShowAdsType))?.AddInterstitialShowCount();

    public void EventFullAds_Finish(ClickShowAdsType clickShowAdsType) =>
        sendToCount(FullAds_Finish, describe(clickShowAdsType))?.AddInterstitialFinishCount();

    /// <summary>
    /// Sent for every call of ShowRewardVideo, even one that is ignored because another request is
    /// open.
    /// </summary>
    public void EventVideoAds_Show_Ready() => send(VideoAds_Show_Ready);
    public void EventVideoAds_Request() => send(VideoAds_Request);
    public void EventVideoAds_End() => send(VideoAds_End);
    public void EventVideoAds_Show_Failed() => send(VideoAds_Show_Failed);
    public void EventVideoAds_Show_NotReady() => send(VideoAds_Show_NotReady);
    public void EventVideoAds_Request_Failed() => send(VideoAds_Request_Failed);

    public void EventVideoAds_Click(RewardType rewardType) =>
        sendToCount(VideoAds_Click, new() { ["reward"] = ConvertTypeReward(rewardType) })?.AddRewardVideoClickCount();

    public void EventVideoAds_Show(RewardType rewardType, ClickShowAdsType clickShowAdsType) =>
        sendToCount(VideoAds_Show, describe(rewardType, clickShowAdsType))?.AddRewardVideoShowCount();

    public void EventVideoAds_Finish(RewardType rewardType, ClickShowAdsType clickShowAdsType) =>
        sendToCount(VideoAds_Finish, describe(rewardType, clickShowAdsType))?.AddRewardVideoFinishCount();

    public void EventBannerAds_Show() => sendToCount(bannerads_show)?.AddBannerAdsShowCount();
    public void EventBannerAds_Click() => sendToCount(bannerads_click)?.AddBannerAdsClickCount();

    static void send(string name, Dictionary<string, object>? parameters = null) =>
        AnalyticService.Instance.LogEvent(name, parameters, ANALYTIC_MODULE.ALL_EXCLUDE_APPSFLYER);

    /// <summary>Sends the event, and answers the tracker that is to count it.</summary>
    static UserPropertiesTracker? sendToCount(string name, Dictionary<string, object>? parameters = null)
    {
        send(name, parameters);
        return UserPropertiesTracker.Instance;
    }

    Dictionary<string, object> describe(ClickShowAdsType trigger) =>
        new() { ["ClickType"] = ConvertTypeClick(trigger) };

    Dictionary<string, object> describe(RewardType reward, ClickShowAdsType trigger)
    {
        // Clears what the last event left behind, so that no old parameter goes out with this one.
        allParamsDics.Clear();
        allParamsDics["reward"] = ConvertTypeReward(reward);
        allParamsDics["ClickType"] = ConvertTypeClick(trigger);
        return allParamsDics;
    }
}
