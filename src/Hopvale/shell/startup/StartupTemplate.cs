using Nivora.Utils;

public static class StartupTemplate
{
    const int CoverOrder = 30;
    const float RemoteConfigCacheHours = 12;

    public static void createBoot() => titlePicture("Boot").add<LoadingScene>();

    /// <summary>The same picture as the boot scene's, so that the change of scene cannot be seen.</summary>
    public static void createCover() => titlePicture("Cover").add<Preload>();

    public static GameInitialManager createServices()
    {
        // It outlives the scene, and a second copy takes its whole object away.
        SceneObject.create("AdPacing").add<AdsSettingManager>();

        var services = SceneObject.create("Services");
        services.add<UserPropertiesTracker>();
        services.add<AnalyticService>();
        services.add<AdHelper>();
        services.add<AppsFlyerService>();
        services.add(new FirebaseManager
        {
            enableFirebaseAnalytic = true,
            enableFirebaseCloudMessage = true,
            enableFirebaseRemoteConfig = true,
            remoteConfigFetchTimeExpire = RemoteConfigCacheHours,
        });
        return services.add(new GameInitialManager { settingJson = Content.readText(InitialSettingData.FileName) });
    }

    static SceneObject titlePicture(string name)
    {
        var canvas = Canvas.create(name, CoverOrder);
        canvas.backdrop(Theme.Sky).bottomColor = Theme.Blue;
        canvas.label(Theme.Banner.sized(76), Place.middle(110, 40, Theme.Margin, Theme.Margin),
            AppConfig.get().productName);
        return canvas;
    }
}
