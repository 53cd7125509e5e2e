namespace FileSystem;

/// <summary>The end of an operation, which is shown for a while.</summary>
public abstract class ActionEditOutcome : ActionEdit.State
{
    protected const float ShownSeconds = 3;

    /// <summary>The whole seconds shown so far.</summary>
    public abstract VO<float> time { get; }

    public abstract VO<float> duration { get; }

    /// <summary>The copied or moved items, at their destination.</summary>
    public abstract LO<Entry> successFiles { get; }
}

public sealed class ActionEditSuccess : ActionEditOutcome
{
    public enum Property { time, duration, successFiles }

    public ActionEditSuccess()
    {
        time = new(this, (byte)Property.time, 0);
        duration = new(this, (byte)Property.duration, ShownSeconds);
        successFiles = new(this, (byte)Property.successFiles);
    }

    public override VO<float> time { get; }
    public override VO<float> duration { get; }
    public override LO<Entry> successFiles { get; }

    public override Type getType() => Type.Success;
}

public sealed class ActionEditFail : ActionEditOutcome
{
    public enum Property { failFile, successFiles, time, duration }

    /// <summary>The item that failed, or the first that a stop left undone.</summary>
    public readonly VO<Entry?> failFile;

    public ActionEditFail()
    {
        failFile = new(this, (byte)Property.failFile, null);
        successFiles = new(this, (byte)Property.successFiles);
        time = new(this, (byte)Property.time, 0);
        duration = new(this, (byte)Property.duration, ShownSeconds);
    }

    public override LO<Entry> successFiles { get; }
    public override VO<float> time { get; }
    public override VO<float> duration { get; }

    public override Type getType() => Type.Fail;
}
