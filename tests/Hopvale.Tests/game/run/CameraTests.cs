/*
 * Flies whole songs and checks on every frame that the player and the coming roofs can be seen.
 * The camera type is set at home, before the run starts. Each pass of the loop checks the picture,
 * resizes the canvas, steers and then runs a frame, so the next check sees the new size already
 * applied.
 */
namespace Hopvale.Tests;

public sealed class CameraTests
{
    static Camera camera => Assert.IsType<Camera>(Camera.current);

    // The first song has the longest jumps, and the last the widest sidesteps.
    [Theory]
    [InlineData(Settings.CameraType.Low, 0)]
    [InlineData(Settings.CameraType.Low, 7)]
    [InlineData(Settings.CameraType.High, 0)]
    [InlineData(Settings.CameraType.High, 7)]
    public void theCharacterAndTheNextThreeRoofsAreAlwaysInThePicture(Settings.CameraType type, int songNumber)
    {
        using var app = TestApp.atHome();
        Settings.get().cameraType.v = type;
        app.startRun(songNumber);
        app.frameSeconds = 1.0 / 20;
        var character = app.waitFor<PlayerUI>().transform;
        // The camera must keep this height throughout, and so not bob with the jumps.
        var cameraHeight = camera.transform.position.Y;
        int[] canvasHeights = [640, 854, 1040];
        for (var step = 0; app.isRunning; step++)
        {
            Assert.Equal(cameraHeight, camera.transform.position.Y, 1e-3);
            Assert.InRange(character.position.Z - camera.transform.position.Z, 1, 30);
            assertInThePicture(character.position);
            // Relies on the stops being in time order; near the end Take yields the fewer that
            // remain.
            foreach (var stop in app.game.zudOveridizGroups.vs
                .Where(stop => stop.type.v == Beat.Type.Main && stop.time > app.game.time).Take(3))
            {
                var house = Assert.IsType<ZudOveridizMain>(stop.findHouse(ZudOveridizMain.Type.Real));
                assertInThePicture(Track.toWorld(house.position.v, house.height.v, stop.time));
            }

            Display.resize(Display.CanvasWidth, canvasHeights[step % canvasHeights.Length]);
            app.pilot.steer();
            app.frame();
        }
        // Without a death the loop can't have ended early, so the checks covered the song to its
        // end.
        Assert.Equal(0, app.game.dieCount.v);
    }

    static void assertInThePicture(Vector3 point)
    {
        var seen = camera.worldToCanvas(point);
        Assert.True(seen is { } at && new Rect(Vector2.Zero, Display.canvasSize).contains(at),
            $"{point} appears at {seen} on a canvas of {Display.canvasSize}.");
        // In a perspective projection W is the depth in front of the camera, so the point must
        // also lie short of where the haze ends.
        Assert.InRange(Vector4.Transform(point, camera.worldToClip).W, camera.nearClip, camera.hazeEnd);
    }
}
