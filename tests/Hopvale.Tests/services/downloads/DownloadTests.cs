/*
 * Checks downloading and caching against a loopback server whose paths choose the reply, such as a
 * picture's size or a kind of failure. Callbacks fill the results, progress and sprites lists,
 * while the server's request count tells a network fetch from a cached answer. DownloadFileUtil
 * fetches single addresses; ResourceLoaderManager keeps finished requests and makes textures and
 * sprites. Requests advance as the app runs, so assertions follow a run of a second or two.
 */
using System.IO.Compression;
using Nivora.Utils;

namespace Hopvale.Tests;

public sealed class DownloadTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly WebApp app = new();
    readonly List<HttpGet?> results = [];
    readonly List<float> progress = [];
    readonly List<TextureSprite> sprites = [];

    static ResourceLoaderManager cache => ResourceLoaderManager.Instance;

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void finishedDownloadIsServedAgainWithoutTheNetwork()
    {
        download("4x4", maxRetry: 0);
        download("4x4", maxRetry: 0);
        Assert.Equal(4, results[0]?.texture?.width);
        // Both calls deliver an equal result, full progress is reported, and the server saw one
        // request.
        Assert.Equal((results[0], 1f, 1), (results[1], progress[^1], server.requestCount));
    }

    [Theory]
    [InlineData("broken")]
    [InlineData("cut")]
    [InlineData("garbled")]
    [InlineData("stalled")]
    public void failingDownloadIsRetriedAndThenReportedOnceAsNothing(string kind)
    {
        download(kind, maxRetry: 2);
        Assert.Equal([null], results);
        // Two retries after the first attempt make three requests, but the caller hears once.
        Assert.Equal(3, server.requestCount);
        Assert.Empty(cache.GetLoader());
    }

    [Fact]
    public void stalledAttemptIsGivenUpAtItsEleventhCheckWithoutProgress()
    {
        download("stalled", maxRetry: 0);
        // The half-way share is reported once on arrival and ten more times without change, then
        // the request is given up and disposed.
        Assert.Equal(1 + 10, progress.Count(share => share == 0.5f));
        Assert.True(app.http.started[0].request.isDisposed);
    }

    [Fact]
    public void textureIsTriedInPassesOfFourAttemptsBeforeTheErrorIsReported()
    {
        var errors = 0;
        cache.DownLoadTexture(server.url("broken"), _ => Assert.Fail("No texture"), () => errors++, true, 2, 0);
        app.run(1);
        // Two retries after the first pass make three passes, and three times four attempts are 12
        // requests.
        Assert.Equal((1, 12), (errors, server.requestCount));
        Assert.Equal(["retry: 0", "retry: 1"], app.logged.Order());
    }

    /// <summary>
    /// The offsets fit halving each side as a whole number first: 6x5 gives 3 - 2 = 1, and 200x301
    /// gives 150 - 100 = 50.
    /// </summary>
    [Theory]
    [InlineData("300x200", 50, 0, 200)]
    [InlineData("200x301", 0, 50, 200)]
    [InlineData("6x5", 1, 0, 5)]
    public void spriteIsTheMiddleSquareAndIsDownloadedOnce(string size, int x, int y, int side)
    {
        cache.DownloadSprite(server.url(size), sprites.Add);
        // Asks again while the first request is still running; it must join that request, and its
        // missing callback must do no harm.
        if (sprites.Count == 0) cache.DownloadSprite(server.url(size), null);
        app.run(1);
        Assert.Equal(new(x, y, side, side), Assert.Single(sprites).rect);
        Assert.Equal(1, server.requestCount);
    }

    [Fact]
    public void spriteThatFailedCanBeAskedForAgain()
    {
        var file = Path.Combine(App.dataFolder, "late.png");
        askForSprite();
        File.WriteAllText(file, "no picture");
        askForSprite();
        Assert.Empty(sprites);

        // Freed before the file becomes a real picture, so the last request starts with nothing in
        // memory from the failed ones.
        cache.FreeMemory();
        File.WriteAllBytes(file, new Texture(2, 2).encodePng());
        askForSprite();
        Assert.Single(sprites);

        void askForSprite()
        {
            cache.DownloadSprite(Http.FileScheme + file, sprites.Add);
            app.run(1);
        }
    }

    /// <summary>
    /// Characters such as '?', ':' and '*' are percent-encoded, and ".png" is appended unless the
    /// name already contains it.
    /// </summary>
    [Theory]
    [InlineData("cover.jpg", "cover.jpg.png")]
    [InlineData("pic.png?v=2", "pic.png%3Fv=2")]
    [InlineData("C:a*b", "C%3Aa%2Ab.png")]
    public void pictureIsKeptAsAFileInsideTheDataFolderAndReadFromThereNextTime(string tail, string fileName)
    {
        for (var launch = 0; launch < 2; launch++)
        {
            cache.DownloadSpriteDefault(server.url($"6x5/{tail}"), sprites.Add, cacheLocal: true);
            app.run(1);
            // Emptying memory stands for a new launch, so the second round has to read the file.
            // One server request in total proves that it did.
            cache.FreeMemory();
        }
        Assert.True(File.Exists(Path.Combine(App.dataFolder, fileName)));
        // This path keeps the whole 6x5 picture, unlike DownloadSprite, which cuts out a square.
        Assert.Equal([new(0, 0, 6, 5), new(0, 0, 6, 5)], sprites.Select(sprite => sprite.rect));
        Assert.Equal(1, server.requestCount);
    }

    [Fact]
    public void hostileCacheNamesStayInsideTheDataFolder()
    {
        // A parent folder, a null character and a name of 600 UTF-8 bytes, more than common file
        // systems allow. Three files directly in the folder also show that the names do not
        // collide.
        foreach (var name in new[] { "../out", "a\0b", new string('é', 300) })
            cache.SaveToLocalCacheFile(new(1, 1), name);
        Assert.Equal(3, Directory.GetFiles(App.dataFolder, "*.png").Length);
    }

    [Fact]
    public void absentAddressStartsNothing()
    {
        cache.DownloadSpriteDefault(null, null, cacheLocal: true);
        DownloadFileUtil.Instance.OnDownloadFile(null, null, null, 1, false, 0, 0);
        DownloadFileUtil.Instance.OnDownloadFile("", results.Add, null, 1, false, 0, 0);
        // The empty address still answers its callback with null, so a waiting caller is not left
        // hanging.
        Assert.Equal([null], results);
        Assert.Empty(app.http.started);
    }

    [Fact]
    public void freeingSoundsAndBundlesLeavesPicturesUsable()
    {
        var png = new Texture(2, 2).encodePng();
        using var zip = new MemoryStream();
        // The archive has to be closed before the bytes are taken, because a zip's directory is
        // written on closing.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("a.png").Open())
            entry.Write(png);
        foreach (var (url, body) in new[] { ("picture", png), ("song.mp3", [1]), ("bundle", zip.ToArray()) })
        {
            var request = new HttpGet();
            request.finish(body);
            cache.AddWWW(url, request);
        }
        // Both textures are created before anything is freed, so the checks below can tell which
        // of them survived.
        var (picture, bundled) =
            (cache.GetWWW("picture")?.texture, cache.GetWWW("bundle")?.bundle?.loadTexture("a.png"));

        cache.FreeAudioAndAssetBundle();
        Assert.Equal(["picture"], cache.GetLoader().Keys);
        Assert.Equal((true, false), (picture?.isAlive, bundled?.isAlive));
        // Disposing a request also destroys the texture it delivered and removes its cache entry.
        cache.DisposeWWW("picture", cache.GetWWW("picture"));
        Assert.Equal((false, 0), (picture?.isAlive, cache.GetLoader().Count));
    }

    [Fact]
    public void oneLastingObjectANameAndItsNameIsFreeOnceItIsGone()
    {
        var (first, second) = (lastingObject(), lastingObject());
        first.destroy();
        app.frame();
        var third = lastingObject();
        app.frame();
        // The second object lost its name to the first, which still held it when the second was
        // made. The third was made after the first had gone, so it stays.
        Assert.Equal((false, true), (second.isAlive, third.isAlive));

        static SceneObject lastingObject() => SceneObject.create("Same").add<GlobalData>().sceneObject;
    }

    void download(string path, int maxRetry)
    {
        DownloadFileUtil.Instance.OnDownloadFile(server.url(path), results.Add, progress.Add, -1, true, maxRetry, 0);
        app.run(2);
    }
}
