using static Nivora.CrossPromotion.InHouseEventCallback;

namespace Nivora.CrossPromotion;

/// <summary>
/// Remembers each call, and answers in the next frame as if the promotion had been watched. It logs nothing.
/// </summary>
public class LocalPromotionPlugin : IPromotionPlugin
{
    /// <summary>Each a method's name followed by its arguments.</summary>
    public List<string[]> calls { get; } = [];

    public virtual void callStatic(string className, string method, params string[] arguments)
    {
        calls.Add([method, .. arguments]);
        string[] reports = method switch
        {
            "InitialAds" => [Cpro_loaded, fullads_init, videoads_init],
            "ShowIntertitialAds" => [fullads_show, fullads_close],
            "ShowRewardAds" => [videoads_show, videoads_end],
            "ShowBannerAds" => [bannerads_show],
            _ => [],
        };
        foreach (var report in reports)
            Routines.start(Wait.nextFrame.then(() => InHouseCrossPromotionHelper.Instance.LogEvent(report)));
    }
}
