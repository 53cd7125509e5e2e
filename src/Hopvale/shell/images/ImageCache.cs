/*
 * Pairs a picture's address with a replaceable state, which GetUpdate moves on and ImageSetUpdate
 * reads to choose a sprite.
 */
namespace Images;

/// <summary>One address, and how its download stands.</summary>
public sealed class ImageCache : Data
{
    public abstract class State : Data
    {
        public enum Type { Get, Success, Fail }

        public abstract Type getType();
    }

    public enum Property { url, state }

    public readonly VO<string> url;
    public readonly VD<State> state;

    public ImageCache()
    {
        url = new(this, (byte)Property.url, "");
        // A new entry starts as Get, the state whose updater downloads.
        state = new(this, (byte)Property.state, new Cache.Get());
    }
}
