namespace Hopvale;

/// <summary>One beat of a song's map.</summary>
public sealed class Beat : Data
{
    public enum Property { index, timePoint, type }

    /// <summary>What stands on the beat: a house, a diamond in mid-air, or nothing.</summary>
    public enum Type { Main, Extra, Ignore }

    public sealed class None() : BeatData.State(Type.None);

    /// <summary>Storing one in a song's beat data has the catalogue load the map.</summary>
    public sealed class Load : BeatData.State
    {
        public enum Property { step }

        /// <summary>Stays empty: a built-in map is loaded in one go.</summary>
        public readonly VD<Data> step;

        public Load() : base(Type.Load) => step = new(this, (byte)Property.step, null);
    }

    public sealed class Success : BeatData.State
    {
        public enum Property { beats }

        public readonly LD<Beat> beats;

        public Success() : base(Type.Success) => beats = new(this, (byte)Property.beats);
    }

    public sealed class Fail() : BeatData.State(Type.Fail);

    public readonly VO<int> index;

    /// <summary>Seconds into the clip.</summary>
    public readonly VO<float> timePoint;

    public readonly VO<Type> type;

    public Beat()
    {
        index = new(this, (byte)Property.index, 0);
        timePoint = new(this, (byte)Property.timePoint, 0);
        type = new(this, (byte)Property.type, Type.Main);
    }
}
