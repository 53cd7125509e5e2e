namespace Images.Cache;

public sealed class Fail : ImageCache.State
{
    /// <summary>What to do about a failure. No kind of it exists yet.</summary>
    public abstract class Sub : Data
    {
        public enum Type { Cannot, RegetAfterTime }

        public abstract Type getType();
    }

    public enum Property { sub }

    public readonly VD<Sub> sub;

    public Fail() => sub = new(this, (byte)Property.sub, null);

    public override Type getType() => Type.Fail;
}

public sealed class FailUpdate : UpdateBehavior<Fail>;
