/*
 * Lets someone at the game's console read command help, change the quality level and trigger ad
 * calls. Each command answers with a line of text, and a missing prerequisite of an ad command is
 * thrown as a ConsoleCommandException. The ad commands reach the helper through ads(), and their
 * replies say only that the call was made. What came of a reward video or banner shows up later in
 * the log.
 */
using Nivora.Utils;
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;
using EngineQuality = Hopvale.Engine.Quality;

namespace Tarn.GMConsole;

/// <summary>The game's console commands. Every public method is one.</summary>
public sealed class GMCommand
{
    public static readonly GMLogger log = GMLogger.GetLogger(typeof(GMCommand));

    [Description("Display all available command")]
    public static string Help() => ConsoleCommands.GetAllCommandHelps();

    [Description("Display a specific command")]
    public static string Help(string command) => ConsoleCommands.GetCommandHelp(command);

    [Description("Change current quality settings.")]
    [CmdDetail("Params> 0: Fastest, 1: Fast, 2: Simple, 3: Good, 4: Beautiful, 5: Fantastic.")]
    public static string Quality(int value)
    {
        // The alias is needed because plain Quality means this method here. The reply reads the
        // level back through CheckQuality instead of echoing the argument.
        EngineQuality.level = value;
        return $"Quality now set to: {CheckQuality()}";
    }

    [Description("Get current quality settings.")]
    public static string CheckQuality() => $"{EngineQuality.names[EngineQuality.level]} ({EngineQuality.level})";

    [Description("AdsInitialized")]
    public string InitAds()
    {
        // Checked before ads() is called, so missing settings are reported first when both are
        // absent.
        var settings = GameInitialManager.Instance.InitSettingData
            ?? throw new ConsoleCommandException("InitSettingData null");
        ads().Initialize(settings.ironsrc_android_key, UserPropertiesTracker.Instance);
        return "Call Open Ads initialized";
    }

    [Description("AdsFull")]
    public string AdsFull()
    {
        // Both callbacks are null, so this command logs no outcome.
        ads().ShowInterstitial(null, null, ClickShowAdsType.IntertitialAds);
        return "Call Open Ads Full";
    }

    [Description("AdsReward")]
    public string AdsReward()
    {
        // The callbacks only log; this command itself grants no Ruby.
        ads().ShowRewardVideo(RewardType.Ruby,
            static () => Log.info("GMTool: on watched ad reward"),
            static () => Log.info("GMTool: on failed watch video reward"));
        return "Call Open Ads reward";
    }

    [Description("AdsBanner")]
    public string AdsBanner()
    {
        ads().ShowBannerAds(RewardType.Ruby, AdsBannerPosition.BOTTOM,
            static () => Log.info("GMTool: on show banner ads success"),
            static () => Log.info("GMTool: on show banner ads fail"));
        return "Call Open Ads Banner";
    }

    /// <summary>
    /// Looks the instance up on each call, so no command holds on to an old helper.
    /// </summary>
    static AdHelper ads() => AdHelper.Instance ?? throw new ConsoleCommandException("AdHelper null");
}
