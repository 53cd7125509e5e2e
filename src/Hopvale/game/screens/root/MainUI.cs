/*
 * Runs the screen tree from one UIData, created in onCreated. Filling a slot of that data adds the
 * child data, for which onAddCallBack shows the matching template. A refresh also applies the
 * debug setting and, once there are songs, chooses the first screen if none is set. Key strokes go
 * down to the data, where the settings are asked before the screen.
 */
namespace Hopvale;

/// <summary>The root screen: it picks the first screen, shows the current one, and passes keys down the tree.</summary>
public sealed partial class MainUI : UIBehavior<MainUI.UIData>
{
    bool alreadyPress;

    public SceneObject? fpsCounter;
    public Template<HomeUI>? homePrefab;
    public Template<PlayGameUI>? playGamePrefab;
    public Template<SettingsUI>? optionsPrefab;

    public override bool isShouldDisableUpdate() => false;

    public override void onCreated()
    {
        base.onCreated();
        setData(new());
    }

    public override void refresh()
    {
        if (takeDirtyData() is not { } root) return;
        fpsCounter?.setActive(Settings.get().showForDebug.v);
        if (root.sub.v == null && GlobalSongs.get().songs.vs.Count > 0) chooseFirstScreen(root);
        // The settings come after the screen among the siblings, so that they lie over it.
        UIRectTransform.SetSiblingIndex(root.sub.v, 0);
        UIRectTransform.SetSiblingIndex(root.settings.v, 1);
    }

    public override void onInputEvent(GuiEvent e)
    {
        // Any other control that is selected, such as a text field, wants the keys for itself.
        if (data == null || !App.hasFocus || Focus.selected is not (null or Button) || !e.isKey) return;
        // A stroke is a KeyUp that follows a KeyDown: the down sets alreadyPress, the up counts
        // and clears it. An up with no down before it is dropped.
        var isStroke = alreadyPress && e.type == GuiEvent.Type.KeyUp;
        alreadyPress = e.type == GuiEvent.Type.KeyDown;
        if (isStroke) data.processEvent(e);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData root:
                watch(GlobalSongs.get());
                follow(root.sub, root.settings);
                break;
            case HomeUI.UIData home: show(home, homePrefab, transform); break;
            case PlayGameUI.UIData play: show(play, playGamePrefab, transform); break;
            case SettingsUI.UIData settings: show(settings, optionsPrefab, transform); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot.p is GlobalSongs;

    /// <summary>A first launch skips the home screen.</summary>
    static void chooseFirstScreen(UIData root)
    {
        var catalogue = GlobalSongs.get();
        // Also null when a song was stored but the catalogue no longer has it, which then counts
        // as a first launch.
        var last = catalogue.findSong(Preferences.getInt(PlayGame.LastSongKey, -1));
        if (last == null && catalogue.findSong(Song.DefaultSong) is { } first) root.startPlay(first);
        else root.goHome(last);
    }
}
