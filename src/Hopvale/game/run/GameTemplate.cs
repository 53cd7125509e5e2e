/*
 * Gives GameUI the template for each kind of view data, which its onAddCallBack uses to show a
 * part when that data arrives.
 */
namespace Hopvale;

public static class GameTemplate
{
    public static readonly Template<GameUI> Scene = Template.of<GameUI>("Run", (view, _) =>
    {
        view.playPrefab = PlayTemplate.Play;
        view.endPrefab = EndTemplate.End;
        // The cameraType setting chooses between these two: Low takes Follow, and anything else
        // takes High.
        view.cameraCinePrefab = CameraTemplates.Follow;
        view.cameraHighPrefab = CameraTemplates.High;
        view.playerPrefab = PlayerTemplate.Player;
        view.stopPrefab = TrackTemplates.Stop;
        view.playerInputPrefab = PlayerInputUI.Panel;
        view.backgroundPrefab = BackgroundTemplates.Background;
        view.jumpStartPrefab = TrackTemplates.StartAndFinish;
        view.lightPrefab = LightUI.Sun;
        view.decorateHousesPrefab = DressingTemplates.Dressing;
        view.gamePositionPrefab = ScoreTemplates.Display;
    });
}
