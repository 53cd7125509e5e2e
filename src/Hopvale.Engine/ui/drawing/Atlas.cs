using System.Runtime.InteropServices;

namespace Hopvale.Engine;

/// <summary>
/// What a picture in the atlas shows: its maker, and the numbers that the maker tells its pictures apart by.
/// </summary>
readonly record struct AtlasKey(object maker, float a = 0, float b = 0, float c = 0, float d = 0);

/// <summary>A picture's texels in the atlas, and the offset of its top-left corner that its maker gave it.</summary>
readonly record struct AtlasCell(Rect texels, Vector2 offset);

/// <summary>
/// The one texture that holds all glyphs and shapes, white on transparent. It is a cache, emptied when full.
/// </summary>
sealed class Atlas
{
    const int FirstSide = 2048;
    const int MaxSide = 4096;
    const int ShelfStep = 8;

    // Bilinear sampling reaches this many texels past a picture.
    const int Gap = 1;

    // White even where it is transparent, or edges would be filtered towards black.
    const uint Blank = 0x00FFFFFF;

    readonly Dictionary<AtlasKey, AtlasCell> cells = [];
    readonly Dictionary<int, (int x, int y)> openShelfByHeight = [];
    int usedRows;
    bool isFull;

    Atlas() => clear();

    public static Atlas shared => field ??= new();

    public Texture texture { get; private set; } = new(FirstSide, FirstSide);

    public AtlasCell? find(AtlasKey key) => cells.TryGetValue(key, out var cell) ? cell : null;

    /// <summary>None when there is no room left.</summary>
    public AtlasCell? add(AtlasKey key, Coverage picture, Vector2 offset = default)
    {
        if (reserve(picture.width + Gap, picture.height + Gap) is not var (left, top))
        {
            isFull = true;
            return null;
        }

        for (var y = 0; y < picture.height; y++)
            for (var x = 0; x < picture.width; x++)
                texture.pixels[((top + y) * texture.width + left + x) * 4 + 3] = picture.alphas[y * picture.width + x];
        texture.markChanged(top, picture.height);
        return cells[key] = new(new(left, top, picture.width, picture.height), offset);
    }

    /// <summary>
    /// True when a picture did not fit and all are forgotten. The atlas grows only when that alone did not help.
    /// </summary>
    public bool makeRoomIfFull(int earlierAttempts)
    {
        if (!isFull) return false;
        isFull = false;
        if (earlierAttempts > 0)
        {
            if (texture.width == MaxSide) return false;
            texture = new(MaxSide, MaxSide);
        }
        clear();
        return true;
    }

    (int x, int y)? reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelfByHeight.TryGetValue(height, out var free) || free.x + width > texture.width)
        {
            if (usedRows + height > texture.height || Gap + width > texture.width) return null;
            free = (Gap, usedRows);
            usedRows += height;
        }
        openShelfByHeight[height] = (free.x + width, free.y);
        return free;
    }

    void clear()
    {
        cells.Clear();
        openShelfByHeight.Clear();
        usedRows = Gap;
        MemoryMarshal.Cast<byte, uint>(texture.pixels.AsSpan()).Fill(Blank);
        texture.markChanged(0, texture.height);
    }
}
