using System.Reflection;
using System.Runtime.InteropServices;

namespace Hopvale.Window.Tests;

public sealed class PublishTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hopvale-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void aPublishedFolderPlaysFromAnywhere()
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (repository.GetFiles("Hopvale.slnx") is []) repository = Assert.IsType<DirectoryInfo>(repository.Parent);
        var configuration = GetType().Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration;

        // As the README has it, for this machine's system. A build for one system is a build of its own.
        ChildProcess.run("dotnet",
        [
            "publish", Path.Combine(repository.FullName, "src", "Hopvale.Desktop"), "-r",
            RuntimeInformation.RuntimeIdentifier, "--self-contained", "false", "--disable-build-servers",
            "-c", $"{configuration}", "-o", folder.FullName,
        ]);
        Assert.False(Directory.Exists(Path.Combine(folder.FullName, "runtimes")), "It holds other systems' libraries.");

        // The start screen's hint is there only once the fonts, the song and its beat map have been found.
        using var game = new GameWindow(Path.Combine(folder.FullName, GameWindow.Game));
        game.see(picture => picture.assertShows(Theme.Coral, new(240, 756)));
        game.close();
        Assert.Equal(0, game.process.waitForExit());
        Assert.Empty(game.process.errors);
    }
}
