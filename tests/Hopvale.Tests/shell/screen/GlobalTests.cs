/*
 * Resizes the display and checks that observers of the global screen data hear the changes in a
 * fixed order at the next frame, and nothing in a frame without a change.
 */
namespace Hopvale.Tests;

public class GlobalTests
{
    [Fact]
    public void observersHearOfTheScreenOnlyWhenItChanges()
    {
        using var host = new HeadlessHost();
        var root = Canvas.create("Root");
        root.add<GlobalUpdate>().mainUI = root.rectTransform;
        host.frame();
        // Attached after a frame has run, so the values set by the first update are not heard.
        var spy = ChangeSpy.on(Global.get());
        host.frame();
        Assert.Empty(spy.heard);

        Display.resize(1280, 720);
        host.frame();
        const string Turned = "Set@0:Portrait>LandscapeLeft";
        Assert.Equal([Turned, Turned, "Set@0:854>640", "Set@0:480>1280", "Set@0:854>720"], spy.heard);
    }
}
