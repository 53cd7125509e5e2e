namespace Hopvale.Engine;

/// <summary>A part of a texture of its own, which costs a draw call wherever it is shown.</summary>
public sealed class TextureSprite(Texture texture, Rect rect, Vector2 pivot) : Sprite
{
    public Texture texture { get; } = texture;
    public Rect rect { get; } = rect;
    public Vector2 pivot { get; } = pivot;

    internal override float? aspect => rect.width / rect.height;

    internal override void paint(Painter painter, Rect area, Vector2 size)
    {
        if (texture.isAlive) painter.patch(texture, area, rect);
    }
}
