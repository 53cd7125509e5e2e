namespace Hopvale.Engine;

/// <summary>A filled rectangle, taken from the atlas so that it shares its draw call.</summary>
sealed class PlainSprite : Sprite
{
    internal override void paint(Painter painter, Rect area, Vector2 size)
    {
        var atlas = Atlas.shared;
        if ((atlas.find(new(this)) ?? atlas.add(new(this), solidBlock())) is { texels.centre: var texel })
            painter.patch(atlas.texture, area, texel, texel);
    }

    static Coverage solidBlock()
    {
        var block = new Coverage(3, 3);
        Array.Fill(block.alphas, byte.MaxValue);
        return block;
    }
}
