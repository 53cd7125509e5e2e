namespace Tarn.GMConsole;

public static class ConsoleTemplate
{
    // Over the screens, but under the ads that its commands call up.
    const int CanvasOrder = 4;

    public static SceneObject create()
    {
        var canvas = Canvas.create("GMConsole", CanvasOrder);
        var backdrop = canvas.backdrop(Theme.Ink).sceneObject;
        canvas.add(new GMCommandMobileConsole { render = true, objUIBackground = backdrop, IsshowGM = false });
        return canvas;
    }
}
