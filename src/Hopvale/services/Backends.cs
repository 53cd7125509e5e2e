using Nivora.CrossPromotion;

/// <summary>
/// The outside services that the app talks to. Each starts as a local stand-in that sends nothing over the network;
/// a real one, or a test's, is put in its place before the main scene is built.
/// </summary>
public sealed class Backends
{
    static readonly ProcessWide<Backends> current = new(() => new());

    public static Backends get() => current.value;

    public IAdService ads { get; set; } = new LocalAdService();
    public IAnalyticsService analytics { get; set; } = new LocalAnalytics();
    public IEngineAnalytics engineAnalytics { get; set; } = new LocalEngineAnalytics();
    public IRemoteConfig remoteConfig { get; set; } = new LocalRemoteConfig();
    public IPushMessaging push { get; set; } = new LocalPushMessaging();
    public IAttribution attribution { get; set; } = new LocalAttribution();
    public ISharePluginClass share { get; set; } = new LocalSharePlugin();
    public IPromotionPlugin promotion { get; set; } = new LocalPromotionPlugin();
}
