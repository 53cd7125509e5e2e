/*
 * Checks how image widgets and their shared loader fetch, keep and give up pictures served by
 * LoopbackServer. show builds a widget with known loading and failure sprites, and widthOf tells
 * which picture it displays. Downloads move on while the app runs frames with an ImageLoaderUpdate
 * in the scene. WebApp counts the requests started, and its isOnline switch plays a lost network.
 */
using Images;

namespace Hopvale.Tests;

public sealed class ImageLoaderTests : IDisposable
{
    static readonly Sprite Loading = Icons.Replay, Failed = Icons.Close;

    readonly LoopbackServer server = new();
    readonly WebApp app = new();
    readonly ImageLoaderUpdate logic = SceneObject.create("Loader").add<ImageLoaderUpdate>();

    public void Dispose()
    {
        // The app goes first, as its requests still talk to the server.
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void widgetsShareOneDownloadAndALaterOneShowsItAtOnce()
    {
        UrlImage[] widgets = [show(server.url("6x5")), show(server.url("6x5"))];
        app.frame();
        Assert.All(widgets, widget => Assert.Same(Loading, widget.image?.sprite));
        app.run(0.1);
        // The third widget is made here with no frame after it, so its picture has to come from
        // the cache.
        Assert.All([.. widgets, show(server.url("6x5"))], widget => Assert.Equal(6, widthOf(widget)));
        Assert.Equal(1, server.requestCount);

        widgets[0].setUrl(server.url("9x9"));
        // An empty address leaves the picture standing, hence the width of 6 below.
        widgets[1].setUrl("");
        app.run(0.1);
        Assert.Equal([9, 6], widgets.Select(widthOf));
    }

    [Theory]
    [InlineData("broken")]
    [InlineData("rubbish")]
    [InlineData("cut")]
    [InlineData(null)]
    public void failureShowsUntilNobodyWantsTheAddressAndOnlyThenIsTriedAgain(string? kind)
    {
        var url = kind == null ? "not an address" : server.url(kind);
        var widget = show(url);
        app.run(5);
        Assert.Same(Failed, widget.image?.sprite);
        // In five seconds of a widget wanting the address, the failed download is not repeated.
        Assert.Single(app.http.started);

        // With the last widget gone the failure is forgotten, so the next one to ask starts a
        // second request.
        widget.sceneObject.destroy();
        app.run(0.1);
        show(url);
        app.run(0.1);
        Assert.Equal(2, app.http.started.Count);
    }

    [Fact]
    public void downloadsOutliveTheirWidgetsAndOnlyPicturesAreKept()
    {
        UrlImage[] widgets = [show(server.url("6x5")), show(server.url("broken"))];
        // Being offline holds the downloads back until the widgets are destroyed; they still have
        // to run once the network returns.
        app.http.isOnline = false;
        app.frame();
        foreach (var widget in widgets) widget.sceneObject.destroy();
        app.http.isOnline = true;
        app.run(2);
        Assert.IsType<Images.Cache.Success>(Assert.Single(ImageLoader.get().imageCaches.vs).state.v);
    }

    /// <summary>
    /// Sixty checks a second apart, the first at 0 s, end at 59 s: a network back after 58.5 s is
    /// noticed, and one back after 59.5 s is too late.
    /// </summary>
    [Theory]
    [InlineData(58.5, 6)]
    [InlineData(59.5, null)]
    public void networkIsWaitedForThroughSixtyChecks(double offlineSeconds, int? width)
    {
        app.http.isOnline = false;
        var widget = show(server.url("6x5"));
        app.run(offlineSeconds);
        app.http.isOnline = true;
        app.run(2);
        Assert.Equal(width, widthOf(widget));
    }

    [Fact]
    public void nextScenesLoaderTakesOverWhatTheLastOneLeft()
    {
        var stalled = show(server.url("stalled"));
        app.run(1);
        logic.sceneObject.destroy();
        app.frame();
        Assert.True(app.http.started[0].request.isDisposed);

        SceneObject.create("Loader").add<ImageLoaderUpdate>();
        var widget = show(server.url("6x5"));
        app.run(1);
        // The new loader serves a new address although the stalled download it took over is still
        // unfinished.
        Assert.Equal((Loading, 6), (stalled.image?.sprite, widthOf(widget)));
    }

    /// <summary>
    /// Null stands for an icon or no sprite at all, as neither has a downloaded texture.
    /// </summary>
    static int? widthOf(UrlImage widget) => (widget.image?.sprite as TextureSprite)?.texture.width;

    static UrlImage show(string url)
    {
        var holder = SceneObject.createUi("Picture").add<Image>().sceneObject;
        var widget = holder.add(new UrlImage { loadingSprite = Loading, failSprite = Failed });
        widget.setUrl(url);
        return widget;
    }
}
