namespace Hopvale.Engine;

/// <summary>What the engine runs in: a window, or a test.</summary>
public interface IHost
{
    /// <summary>
    /// Called when all state is fresh and before the first scene is built: the time to set up Display.
    /// </summary>
    void prepare();

    void draw();

    /// <summary>The picture just drawn, or none. Meant for the end of a frame.</summary>
    Texture? captureScreen();

    /// <summary>Hands a web address to the system's browser.</summary>
    void openUrl(string url);
}
