/// <summary>What a number editor's slider offers. It bounds the slider only, not what is typed.</summary>
public abstract class Limit : Data
{
    public enum Type { No, Have }

    /// <summary>None for no slider.</summary>
    public virtual (float min, float max)? range => null;

    /// <summary>
    /// Derived from range, so a subclass that overrides range with a value counts as Have without
    /// more.
    /// </summary>
    public Type getType() => range == null ? Type.No : Type.Have;
}

public abstract class IntLimit : Limit
{
    public sealed class No : IntLimit;

    public sealed class Have : IntLimit
    {
        public enum Property { min, max }

        public readonly VO<int> min, max;

        /// <summary>
        /// Both bounds start at 0. That already counts as Have, but a slider appears only once min
        /// is below max.
        /// </summary>
        public Have() => (min, max) = (new(this, (byte)Property.min, 0), new(this, (byte)Property.max, 0));

        /// <summary>
        /// Read from the slots on each call. Large bounds are rounded on the way to float:
        /// 16,777,217 becomes 16,777,216.
        /// </summary>
        public override (float min, float max)? range => (min.v, max.v);
    }
}

public abstract class FloatLimit : Limit
{
    public sealed class No : FloatLimit;

    public sealed class Have : FloatLimit
    {
        public enum Property { min, max }

        public readonly VO<float> min, max;

        public Have() => (min, max) = (new(this, (byte)Property.min, 0), new(this, (byte)Property.max, 0));

        public override (float min, float max)? range => (min.v, max.v);
    }
}
