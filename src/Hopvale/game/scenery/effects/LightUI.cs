/*
 * Lights the world with one sun and sets its intensity from the share of the song that has been
 * played. A refresh sets it at once and starts a routine that sets it again every three seconds,
 * since dependsOn names the player's position and not the game's time.
 */
namespace Hopvale;

/// <summary>The sun. Its strength follows the song's progress, along a ramp that is level at present.</summary>
public sealed class LightUI : GameViewUI<LightUI.UIData>
{
    public sealed class UIData : GameViewData;

    public const float StartIntensity = 1, EndIntensity = 1;

    const float IntervalSeconds = 3;

    public static readonly Template<LightUI> Sun = Template.world<LightUI>("Sun", (view, root) =>
    {
        root.transform.localRotation = Rotation.euler(44, 30, 0);
        view.myLight = root.add(
            new Light { color = Palette.Sunlight, skyAmbient = Palette.Skylight, groundAmbient = Palette.GroundLight });
    });

    Routine task;

    public Light? myLight;

    public override bool isShouldDisableUpdate() => false;

    public override void refresh()
    {
        if (takeDirtyData() == null) return;
        updateLight();
        startRoutine(ref task, TaskUpdateLight());
    }

    public void updateLight()
    {
        // Without a positive length there is nothing to divide by, so the light is left as it was.
        // At 30 of 120 seconds the share is 0.25.
        if (game != null && PlayGame.GetSongDuration(game) is > 0 and var length)
            myLight?.intensity = Interpolator.LinearPolator(StartIntensity, EndIntensity, game.time / length);
    }

    public IEnumerator<Wait> TaskUpdateLight()
    {
        while (data != null)
        {
            // Waits first, since refresh has just set the light itself.
            yield return Wait.seconds(IntervalSeconds);
            updateLight();
        }
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData light: follow(light.game); break;
            case Game run: follow(run.player); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot == player?.position;
}
