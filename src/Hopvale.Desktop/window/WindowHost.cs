using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Hopvale.Desktop;

/// <summary>Runs an app in a window. <see cref="play"/> does it all; a benchmark turns the frames itself.</summary>
public sealed class WindowHost : IHost, IDisposable
{
    const int Failed = 1;
    const string AlreadyRunning = "Hopvale is already running", Stopped = "Hopvale has stopped";
    const int MinimisedFrameMilliseconds = 100;

    readonly Window window;
    readonly WindowEvents events;
    SoundDevice? sound;

    public WindowHost(Window window, IReadOnlyList<Scene> scenes, string dataFolder)
    {
        this.window = window;
        events = new(window);
        renderer = new(window.gl);
        Loop.start(this, dataFolder, scenes);
    }

    public Renderer renderer { get; }

    /// <summary>Opens the window and plays until the player leaves. Answers the exit code.</summary>
    public static int play(IReadOnlyList<Scene> scenes, string dataFolder)
    {
        using var hold = FolderLock.take(dataFolder);
        if (hold == null)
        {
            tell(AlreadyRunning, $"{AlreadyRunning}.",
                $"Only one copy at a time can keep its data in {Path.GetFullPath(dataFolder)}.");
            return Failed;
        }
        if (playUntilLeft(scenes, dataFolder) is not { } trouble) return 0;

        // Once the window is gone, so that the box does not stand before a picture that stands still.
        tell(Stopped, trouble);
        return Failed;
    }

    /// <summary>None when the player left; otherwise what stopped the game, in sentences for the player.</summary>
    static string[]? playUntilLeft(IReadOnlyList<Scene> scenes, string dataFolder)
    {
        // A token, because starting the app forgets a request to quit that came before it.
        using var signalled = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, leave);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, leave);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, leave);
        var isLogged = false;
        try
        {
            using var window = new Window();
            using var host = new WindowHost(window, scenes, dataFolder);
            host.run(signalled.Token);
            return null;
        }
        catch (WindowException failure)
        {
            return [failure.Message];
        }
        catch (Exception fault) when (logWhileOpen(fault))
        {
            var what = fault.Message.ReplaceLineEndings(" ").Trim().TrimEnd('.');
            return [$"{Stopped} after an error.", $"{what}.", isLogged ? $"The details are in {Log.path}." : ""];
        }

        // A filter runs before the host is disposed, which closes the log.
        bool logWhileOpen(Exception fault)
        {
            isLogged = Log.fatal(fault);
            return true;
        }

        void leave(PosixSignalContext signal)
        {
            signal.Cancel = true;
            signalled.Cancel();
        }
    }

    /// <summary>Takes the window's input, moves the app on by so much real time, and shows the picture.</summary>
    public void frame(double seconds)
    {
        events.pump();
        Loop.frame(seconds);
        if (!window.isMinimised) window.present();
    }

    void IHost.prepare()
    {
        var (width, height) = window.pixelSize;
        Display.resize(width, height);
        Log.info($"Drawing {width} x {height} with {renderer.driver}");
        sound = SoundDevice.open();
    }

    void IHost.draw()
    {
        if (!window.isMinimised) renderer.draw();
    }

    public Texture? captureScreen() => window.isMinimised ? null : renderer.capture();

    public void openUrl(string url)
    {
        // Any other scheme could make the system open a file or start a program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.warning($"Not a web address: {url}");
            return;
        }

        // There SDL would learn only whether the opener started, not whether it found a browser.
        var web = address.AbsoluteUri;
        var isOpenedByXdg = !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();
        if (isOpenedByXdg) Processes.openOnDesktop(web, why => tellNoBrowser(web, why));
        else if (!SDL_OpenURL(web)) tellNoBrowser(web, SDL_GetError());
    }

    static void tellNoBrowser(string web, string? why) =>
        Log.answerPlayer($"No browser could be opened for {web}: {why}.", "No web browser could be opened.");

    public void Dispose()
    {
        sound?.Dispose();
        Loop.shutDown();
    }

    /// <summary>
    /// In one line on the terminal, and in a box for a player who started the game from the desktop, where each
    /// sentence has a line of its own.
    /// </summary>
    static void tell(string title, params string[] sentences)
    {
        string[] said = [.. sentences.Where(sentence => sentence.Length > 0)];
        Console.Error.WriteLine(string.Join(' ', said));
        MessageBox.show(title, string.Join('\n', said));
    }

    void run(CancellationToken signalled)
    {
        var pacer = new FramePacer(window);
        while (!App.isQuitRequested && !signalled.IsCancellationRequested)
        {
            pacer.waitForNextFrame();
            frame(pacer.takeElapsedSeconds());
            if (!window.isMinimised) continue;

            // The sleep is spent in a frame that is still paused, so that the game resumes exactly where it stood.
            WindowEvents.wait(MinimisedFrameMilliseconds);
            Loop.frame(pacer.takeElapsedSeconds());
        }
    }
}
