/*
 * Runs the stage with SDL's audio driver set to write to a disk file or to none, and checks what a
 * tap on s leaves in the recording or in the error output.
 */
namespace Hopvale.Window.Tests;

public class SoundTests
{
    [Fact]
    public void aSoundReachesTheDevice()
    {
        var recording = Path.GetTempFileName();
        try
        {
            using var stage = new GameWindow(GameWindow.Stage,
                ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
            // Waits for the first bytes, since the check for silence below would pass on an empty
            // file and prove nothing.
            Eventually.holds(() => new FileInfo(recording).Length > 0);
            Assert.False(hasSound());

            stage.tap("s");
            Eventually.holds(hasSound);
        }
        finally
        {
            File.Delete(recording);
        }

        bool hasSound() => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0);
    }

    [Fact]
    public void withoutADeviceItSaysSoOnceAndPlaysOn()
    {
        using var stage = new GameWindow(GameWindow.Stage, ("SDL_AUDIO_DRIVER", "none"));
        stage.tap("s");
        stage.process.waitForLine("Text s");
        stage.close();
        Assert.Equal(0, stage.process.waitForExit());
        Assert.Contains("No sound device", Assert.Single(stage.process.errors));
    }
}
