/*
 * Keeps the scene's view data in step with the run. refresh brings the run's stops, camera, parts
 * and screen into the slots of UIData; onAddCallBack then receives each new piece of data and
 * shows it with the matching prefab, which GameTemplate supplies. dependsOn limits which changes
 * call for another refresh. A new part needs a slot, a prefab, a fill, an entry in follow and a
 * case in the switch.
 */
namespace Hopvale;

/// <summary>
/// The scene of a run: camera, scenery and track, and for a played run the player and the screens over it.
/// </summary>
public sealed partial class GameUI : GameViewUI<GameUI.UIData>
{
    public Template<PlayUI>? playPrefab;
    public Template<EndUI>? endPrefab;
    public Template<CameraCineUI>? cameraCinePrefab;
    public Template<CameraHighUI>? cameraHighPrefab;
    public Template<PlayerUI>? playerPrefab;
    public Template<ZudOveridizGroupUI>? stopPrefab;
    public Template<PlayerInputUI>? playerInputPrefab;
    public Template<BackgroundUI>? backgroundPrefab;
    public Template<JumpStartUI>? jumpStartPrefab;
    public Template<LightUI>? lightPrefab;
    public Template<DecorateHousesUI>? decorateHousesPrefab;
    public Template<GamePositionUI>? gamePositionPrefab;

    public override void refresh()
    {
        if (takeDirtyData() is not { game.v.data: { } run } scene) return;
        var isPlayed = scene.type.v == UIData.Type.Normal;
        mirrorStops(scene.zudOveridizGroups, run.zudOveridizGroups.vs);

        // fill works with one concrete type, so the camera, which has two, is handled here; a
        // change of the setting puts the other kind into the slot.
        GameViewData camera = Settings.get().cameraType.v == Settings.CameraType.Low
            ? scene.camera.newOrOld<CameraCineUI.UIData>()
            : scene.camera.newOrOld<CameraHighUI.UIData>();
        camera.game.v = new(run);
        scene.camera.v = camera;

        fill(scene.background, run);
        fill(scene.decorateHouses, run);
        fill(scene.light, run);
        // A backdrop passes null, which empties these four slots.
        fill(scene.player, isPlayed ? run : null);
        fill(scene.playerInput, isPlayed ? run : null);
        fill(scene.jumpStart, isPlayed ? run : null);
        fill(scene.gamePosition, isPlayed ? run : null);
        scene.state.v = isPlayed ? screenFor(run.state.v, scene.state) : null;
        // Must come after the fills, which may have added views: the screen has to be the last
        // sibling to lie over them.
        UIRectTransform.SetSiblingIndexLast(scene.state.v);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData scene:
                watch(Settings.get());
                follow(scene.game, scene.state, scene.camera, scene.player, scene.zudOveridizGroups, scene.playerInput,
                    scene.background, scene.jumpStart, scene.light, scene.decorateHouses, scene.gamePosition);
                break;
            case PlayUI.UIData screen: show(screen, playPrefab, transform); break;
            case EndUI.UIData screen: show(screen, endPrefab, transform); break;
            case CameraCineUI.UIData camera: show(camera, cameraCinePrefab, transform); break;
            case CameraHighUI.UIData camera: show(camera, cameraHighPrefab, transform); break;
            case PlayerUI.UIData character: show(character, playerPrefab, transform); break;
            case ZudOveridizGroupUI.UIData stop: show(stop, stopPrefab, transform); break;
            case PlayerInputUI.UIData panel: show(panel, playerInputPrefab, transform); break;
            case BackgroundUI.UIData background: show(background, backgroundPrefab, transform); break;
            case JumpStartUI.UIData house: show(house, jumpStartPrefab, transform); break;
            case LightUI.UIData light: show(light, lightPrefab, transform); break;
            case DecorateHousesUI.UIData dressing: show(dressing, decorateHousesPrefab, transform); break;
            case GamePositionUI.UIData display: show(display, gamePositionPrefab, transform); break;
        }
    }

    /// <summary>
    /// Of the scene's own slots only type counts, so the parts that refresh writes do not ask for
    /// another refresh.
    /// </summary>
    protected override bool dependsOn(WrapProperty slot) => slot.p is Game or Settings || slot == data?.type;

    /// <summary>Keeps view data in a slot that is pointed at the run, or empties the slot when there is none.</summary>
    static void fill<D>(VD<D> slot, Game? run) where D : GameViewData, new()
    {
        var part = run == null ? null : slot.newOrOld<D>();
        // The run is set before the part is stored, so that whoever sees the part arrive finds its
        // run in place.
        part?.game.v = new(run);
        slot.v = part;
    }

    /// <summary>
    /// Play and End each have their own kind of screen data, so going from one to the other
    /// replaces what the slot holds, and with it the view.
    /// </summary>
    static UIData.StateUI? screenFor(Game.State? state, VD<UIData.StateUI> slot)
    {
        switch (state)
        {
            case Play play:
                var playScreen = slot.newOrOld<PlayUI.UIData>();
                playScreen.play.v = new(play);
                return playScreen;
            case End end:
                var endScreen = slot.newOrOld<EndUI.UIData>();
                endScreen.end.v = new(end);
                return endScreen;
            default: return null;
        }
    }

    /// <summary>Stops join at the end and leave at the front, so the views do the same.</summary>
    static void mirrorStops(LD<ZudOveridizGroupUI.UIData> views, List<ZudOveridizGroup> stops)
    {
        while (views.vs is [var first, ..] && (stops.Count == 0 || first.group.v.data != stops[0])) views.removeAt(0);
        // With views A, B, C and stops B, C, D, the loop above drops A, and this one starts at 2
        // and adds D. Only the front is compared, so a stop inserted or removed further back would
        // leave the views out of step.
        for (var i = views.vs.Count; i < stops.Count; i++)
            views.add(new ZudOveridizGroupUI.UIData { uid = views.makeId(), group = { v = new(stops[i]) } });
    }
}
