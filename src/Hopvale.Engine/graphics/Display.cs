namespace Hopvale.Engine;

public enum Orientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, AutoRotation }

/// <summary>The window's size in pixels, and the canvas that is fitted into it.</summary>
public static class Display
{
    public const int CanvasWidth = 480;
    public const int MinCanvasHeight = 640;
    public const int DefaultCanvasHeight = 854;
    public const int MaxCanvasHeight = 1040;

    static Display()
    {
        reset();
        ProcessWide.onReset(reset);
    }

    public static event Action? resized;

    public static int width { get; private set; }
    public static int height { get; private set; }
    public static Vector2 canvasSize { get; private set; }
    public static float pixelsPerUnit { get; private set; }

    /// <summary>
    /// The whole pixels that the canvas covers, from the window's lower-left corner. The rest is bars.
    /// </summary>
    public static Rect viewport { get; private set; }

    public static Orientation orientation => width > height ? Orientation.LandscapeLeft : Orientation.Portrait;

    /// <summary>An upper bound on frames a second; 0 for none.</summary>
    public static int targetFrameRate { get; set; }

    public static void resize(int pixelsWide, int pixelsHigh)
    {
        if (pixelsWide <= 0 || pixelsHigh <= 0) return;
        (width, height) = (pixelsWide, pixelsHigh);
        canvasSize =
            new(CanvasWidth, Math.Clamp((float)CanvasWidth * height / width, MinCanvasHeight, MaxCanvasHeight));
        pixelsPerUnit = Math.Min(width / canvasSize.X, height / canvasSize.Y);
        var size = Vector2.Round(canvasSize * pixelsPerUnit);
        viewport = new(Vector2.Truncate((new Vector2(width, height) - size) / 2), size);
        resized?.Invoke();
    }

    /// <summary>From window pixels, counted from the top, to canvas units, counted from the bottom.</summary>
    public static Vector2 toCanvas(Vector2 pixel) =>
        (new Vector2(pixel.X, height - pixel.Y) - viewport.min) / pixelsPerUnit;

    static void reset()
    {
        resized = null;
        targetFrameRate = 0;
        resize(CanvasWidth, DefaultCanvasHeight);
    }
}
