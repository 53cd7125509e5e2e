/*
 * Checks the share button, which captures the screen, saves the picture and shows where it went,
 * and the command that opens a path in the system's file browser. buildShare puts the button and
 * its label on a canvas. The tests then tap it and read the outcome from the folder, the visible
 * texts, the log and the started processes.
 */
namespace Hopvale.Tests;

public sealed class ShareTests
{
    sealed class BlindHost : HeadlessHost
    {
        public override Texture? captureScreen() => null;
    }

    static string folder => Path.Combine(App.dataFolder, LocalSharePlugin.FolderName);

    [Fact]
    public void eachShareSavesAPictureOfItsOwnAndSaysWhere()
    {
        using var app = ServicesApp.ready();
        var share = buildShare(app);
        share.ShareButtonTapped();
        // A tap while a share is running must start no other: one file is found below.
        share.ShareButtonTapped();
        Assert.Matches(@"^\d\d/\d\d/\d{4} \d\d:\d\d:\d\d$", Assert.Single(app.visibleTexts));
        // The button is away during the share, so clicking it throws.
        Assert.Throws<InvalidOperationException>(() => app.click("Share"));
        app.run(0.2);
        var saved = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal(Display.width, Texture.decode(File.ReadAllBytes(saved))?.width);
        Assert.EndsWith(folder, Assert.Single(app.visibleTexts));

        app.click("Share");
        app.click("Share");
        // Two quick shares must not overwrite an earlier picture: 1 + 2 = 3 files.
        Assert.Equal(3, Directory.GetFiles(folder).Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void failedShareStillEndsAndBringsTheButtonBack(bool isCaptureAtFault)
    {
        using var app = isCaptureAtFault ? new BlindHost() : new HeadlessHost();
        // A file at the folder's path keeps the folder from being made, so saving fails even when
        // the capture works.
        File.WriteAllText(folder, "in the way");
        buildShare(app);
        app.click("Share");
        // This click would throw if the first failure had not brought the button back.
        app.click("Share");
        Assert.Equal(2, app.logged.Count(line => line == $"Share complete with: {PluginShare.Failed}"));
        Assert.Empty(app.visibleTexts);
    }

    /// <summary>
    /// A leading dash would read as an option, hence "./--help". Spaces and quotes stay inside a
    /// single argument. The folder "." is opened itself, whereas other paths are selected on
    /// Windows and macOS.
    /// </summary>
    [Theory]
    [InlineData("Linux", "/a b/\"; rm $HOME", "xdg-open", "/a b/\"; rm $HOME")]
    [InlineData("Linux", "--help", "xdg-open", "./--help")]
    [InlineData("Microsoft Windows 11", "C:/a b/x & y", "explorer.exe", @"/select,C:\a b\x & y")]
    [InlineData("Microsoft Windows 11", ".", "explorer.exe", "/root,.")]
    [InlineData("Mac OS 15", "/a\" -a \"b", "open", "-R", "/a\" -a \"b")]
    [InlineData("Mac OS 15", ".", "open", ".")]
    public void pathReachesTheFileBrowserAsOneArgument(string system, string path, params string[] command)
    {
        using var app = new HeadlessHost();
        Device.get().operatingSystem = system;
        OpenInFileBrowser.Open(path);
        Assert.Equal(command, Assert.Single(app.startedProcesses));
    }

    static PluginShare buildShare(HeadlessHost app)
    {
        var screen = Canvas.create("Screen");
        var share = screen.add(new PluginShare { timeStamp = screen.label(Theme.Body) });
        // The button needs the share's method and the share needs the button, so the field is
        // filled in afterwards.
        share.shareButton = screen.bareButton("Share", Place.centre(100, 100), share.ShareButtonTapped);
        app.frame();
        return share;
    }
}
