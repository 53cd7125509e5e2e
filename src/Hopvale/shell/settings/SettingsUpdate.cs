/// <summary>Applies the quality that the settings name to the engine.</summary>
public sealed class SettingsUpdate : UpdateBehavior<Settings>
{
    /// <summary>
    /// Used when the engine has no quality level of the given name.
    /// </summary>
    const int LevelForUnknownName = 2;

    bool needChangeQuality;

    public override void onCreated() => setData(Settings.get());

    public override void update()
    {
        if (takeDirtyData() is not { } settings || !needChangeQuality) return;
        needChangeQuality = false;
        Quality.level = levelNamed(settings.quality.v is { Length: > 0 } name ? name : Settings.DefaultQuality);
    }

    /// <summary>
    /// Starting to observe counts as a change, so the quality is applied once at the start without
    /// waiting for the player to alter it.
    /// </summary>
    public override void onAddCallBack<T>(T added) => needChangeQuality = true;

    public override void onUpdateSync<T>(WrapProperty slot, List<Sync<T>> syncs) =>
        needChangeQuality |= dependsOn(slot);

    protected override bool dependsOn(WrapProperty slot) => slot == data?.quality;

    static int levelNamed(string name)
    {
        // The level is the index of the name: with the names Low, Medium and High, "medium" gives
        // 1.
        for (var level = 0; level < Quality.names.Count; level++)
            if (string.Equals(Quality.names[level], name, StringComparison.OrdinalIgnoreCase)) return level;
        return LevelForUnknownName;
    }
}
