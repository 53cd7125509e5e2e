using System.Runtime.InteropServices;

namespace Hopvale.Engine;

/// <summary>A position in canvas units, a place on the texture (v = 0 is its top row) and a packed tint.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 position, Vector2 uv, uint color);

/// <summary>A run of quads that share a texture and a clip rectangle, in canvas units: one draw call.</summary>
public readonly record struct UiBatch(Texture texture, Rect clip, int firstQuad, int quadCount);

/// <summary>A frame's UI as textured quads, back to front: all that a renderer needs to know of it.</summary>
public sealed class DrawList
{
    readonly List<UiVertex> corners = [];
    readonly List<UiBatch> runs = [];

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<UiVertex> vertices => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<UiBatch> batches => CollectionsMarshal.AsSpan(runs);

    /// <summary>What the quads added from now on are cut to.</summary>
    public Rect clip { get; set; }

    public void clear()
    {
        corners.Clear();
        runs.Clear();
        clip = new(Vector2.Zero, Display.canvasSize);
    }

    public void addQuad(Texture texture, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        if (runs.Count > 0 && runs[^1] is var last && last.texture == texture && last.clip == clip)
            runs[^1] = last with { quadCount = last.quadCount + 1 };
        else runs.Add(new(texture, clip, corners.Count / 4, 1));
        corners.AddRange(a, b, c, d);
    }
}
