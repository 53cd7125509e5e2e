using Hopvale.Desktop;
using Hopvale.Tests;

// Plays the game in a real window and saves a picture of every screen in both languages, and of a run from both
// cameras. Arguments: the folder for the pictures, and the canvas's height.
var folder = Directory.CreateDirectory(args.ElementAtOrDefault(0) ?? "artifacts/screenshots").FullName;
var height = args.Length > 1 ? int.Parse(args[1]) : Display.DefaultCanvasHeight;
using var window = new Window((Display.CanvasWidth, height), vsync: false);

foreach (var language in (Language.Type[])[Language.Type.en, Language.Type.vi])
    shoot($"{language}", Tour.ofScreens, settings => settings.language.v = language);
foreach (var camera in Enum.GetValues<Settings.CameraType>())
    shoot($"{camera}".ToLowerInvariant(), Tour.ofARun, settings => settings.cameraType.v = camera);
Console.WriteLine(folder);

void shoot(string prefix, Func<TestApp, IEnumerable<string>> tour, Action<Settings> choose)
{
    using var app =
        new TestApp(seed: 4, beforeLaunch: () => Display.resize(window.pixelSize.width, window.pixelSize.height));
    Settings.get().quality.v = "high";
    choose(Settings.get());
    var renderer = new Renderer(window.gl);
    foreach (var (index, name) in tour(app).Index())
    {
        renderer.draw();
        File.WriteAllBytes(Path.Combine(folder, $"{prefix}-{index:00}-{name}.png"), renderer.capture().encodePng());
    }
}
