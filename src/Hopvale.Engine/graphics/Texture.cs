using StbImageSharp;
using StbImageWriteSharp;

namespace Hopvale.Engine;

/// <summary>
/// A picture in memory: RGBA bytes with straight alpha, top row first. A renderer keeps its own copy.
/// </summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    (int first, int end) changedRows = (0, height);

    public Texture(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public int width { get; } = width;
    public int height { get; } = height;
    public byte[] pixels { get; } = pixels;

    /// <summary>False once destroyed: sprites of it then draw nothing, and caches let go of it.</summary>
    public bool isAlive { get; private set; } = true;

    /// <summary>Reads a PNG, JPEG or the like; none when the bytes are no picture.</summary>
    public static Texture? decode(byte[] file)
    {
        try
        {
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new(image.Width, image.Height, image.Data);
        }
        catch (Exception refusal) when (refusal is InvalidOperationException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    public void destroy() => isAlive = false;

    public byte[] encodePng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    /// <summary>Tells the renderer that <see cref="pixels"/> were written.</summary>
    public void markChanged(int firstRow, int rowCount) =>
        changedRows = (Math.Min(changedRows.first, firstRow), Math.Max(changedRows.end, firstRow + rowCount));

    /// <summary>The rows written since the last call; none when end is not above first.</summary>
    public (int first, int end) takeChangedRows()
    {
        var rows = changedRows;
        changedRows = (height, 0);
        return rows;
    }
}
