namespace Hopvale.Stage;

/// <summary>
/// Prints what reaches the scene, a line each. Keys: 0 to 2 set the quality, C saves capture.png, S plays a sound,
/// U opens a file address and a web address.
/// </summary>
sealed class Reporter : Component
{
    // Long frames, so that a click surely begins and ends within one.
    const int FramesPerSecond = 10;

    public override void onStarted()
    {
        Display.targetFrameRate = FramesPerSecond;
        report($"started");
    }

    public override void onInputEvent(GuiEvent e)
    {
        switch (e.type)
        {
            case GuiEvent.Type.PointerDown or GuiEvent.Type.PointerUp:
                report($"{e.type} {e.position.X:0} {e.position.Y:0}");
                break;
            case GuiEvent.Type.Wheel: report($"Wheel {e.notches}"); break;
            case GuiEvent.Type.Text: report($"Text {e.text}"); break;
            case GuiEvent.Type.KeyDown:
                report($"KeyDown {e.keyCode}");
                obey((char)e.keyCode);
                break;
        }
    }

    public override void onAppPaused(bool isPaused) => report($"paused {isPaused}");

    public override void onAppQuitting() => report($"quitting");

    static void report(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));

    static IEnumerator<Wait> capture()
    {
        yield return Wait.endOfFrame;
        File.WriteAllBytes(Path.Combine(App.dataFolder, "capture.png"), App.host.captureScreen()?.encodePng() ?? []);
        report($"captured");
    }

    void obey(char key)
    {
        switch (key)
        {
            case >= '0' and <= '2': Quality.level = key - '0'; break;
            case 'c': runRoutine(capture()); break;
            case 's': sceneObject.add(new AudioSource { clip = AudioClip.load("beep") }).play(); break;
            case 'u':
                App.openUrl("file:///etc/passwd");
                App.openUrl("https://example.com/privacy");
                break;
        }
    }
}
