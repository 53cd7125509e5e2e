/*
 * Checks that a size counter and an orientation watcher react to the screen values they follow,
 * ignore the coins, and leave no callback behind once they are removed.
 */
namespace Hopvale.Tests;

public sealed class ScreenWatcherTests
{
    [Fact]
    public void watchersNoticeTheScreenButNotTheCoins()
    {
        using var app = new HeadlessHost();
        var screen = Global.get();
        var counter = new GlobalSizeCheckChange();
        counter.setData();
        var watcher = SceneObject.create("Watcher").add<DeviceOrientationCheckUI>();
        Assert.Equal((1, true), (counter.change.v, watcher.enabled));

        app.frame();
        screen.coin.v = 5;
        Assert.Equal((1, false), (counter.change.v, watcher.enabled));

        // Two followed values change without a frame between them, and the counter takes each by
        // itself: 1 becomes 3.
        screen.deviceOrientation.v = Orientation.LandscapeLeft;
        screen.screenHeight.v = 100;
        Assert.Equal((3, true), (counter.change.v, watcher.enabled));

        counter.removeData();
        watcher.destroy();
        app.frame();
        Assert.Empty(screen.callBacks);
    }
}
