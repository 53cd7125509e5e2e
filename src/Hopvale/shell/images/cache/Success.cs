/*
 * Carries the finished texture of a download; GetUpdate fills it in before assigning the state,
 * and ImageSetUpdate makes the sprite from it.
 */
namespace Images.Cache;

public sealed class Success : ImageCache.State
{
    public enum Property { texture }

    public readonly VO<Texture?> texture;

    public Success() => texture = new(this, (byte)Property.texture, null);

    public override Type getType() => Type.Success;
}

public sealed class SuccessUpdate : UpdateBehavior<Success>;
