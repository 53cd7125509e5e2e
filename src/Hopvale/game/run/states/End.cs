namespace Hopvale;

/// <summary>The state of a run that is lost or won.</summary>
public sealed class End : Game.State
{
    public enum Property { time, dieIndex, sub, result, oldBestScore }

    public enum Result { Win, Lose }

    /// <summary>A stage of the end: first the pause, then the offer or the result.</summary>
    public abstract class Sub : Data
    {
        public enum Type { Start, Normal }

        /// <summary>Seconds since the stage began: slot 0 of every subclass.</summary>
        public readonly VO<float> time;

        protected Sub() => time = new(this, 0, 0);

        public abstract Type getType();
    }

    public readonly VO<float> time;

    /// <summary>The stop whose house was missed, or −1 when the run ended in another way.</summary>
    public readonly VO<int> dieIndex;

    public readonly VD<Sub> sub;
    public readonly VO<Result> result;

    /// <summary>The song's best score before this run beat it; 0 when it did not.</summary>
    public readonly VO<int> oldBestScore;

    public End()
    {
        time = new(this, (byte)Property.time, 0);
        dieIndex = new(this, (byte)Property.dieIndex, -1);
        sub = new(this, (byte)Property.sub, new EndStart());
        result = new(this, (byte)Property.result, Result.Win);
        oldBestScore = new(this, (byte)Property.oldBestScore, 0);
    }

    public override Type getType() => Type.End;
}
