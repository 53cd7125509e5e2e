/// <summary>Carries an editor's working value to its owner, and asks again until the owner's value equals it.</summary>
public abstract class RequestChangeUpdate<T> : UpdateBehavior<RequestChangeUpdate<T>.UpdateData>
{
    public sealed class UpdateData : Data
    {
        public enum Property { origin, current, canRequestChange, changeState, serverState, request, waitTime }

        public delegate void Request(UpdateData update, T? newK);

        /// <summary>The owner's value, as the editor's host last copied it in.</summary>
        public readonly VO<T?> origin;

        /// <summary>What the user has entered.</summary>
        public readonly VO<T?> current;

        /// <summary>False discards the working value.</summary>
        public readonly VO<bool> canRequestChange;

        public readonly VO<ChangeState> changeState;
        public readonly VO<DataUtils.ServerState> serverState;

        /// <summary>Empty for a host that reads <see cref="current"/> itself.</summary>
        public readonly VO<Request?> request;

        /// <summary>Seconds between two requests.</summary>
        public readonly VO<float> waitTime;

        public UpdateData()
        {
            origin = new(this, (byte)Property.origin, default);
            current = new(this, (byte)Property.current, default);
            canRequestChange = new(this, (byte)Property.canRequestChange, false);
            changeState = new(this, (byte)Property.changeState, ChangeState.None);
            serverState = new(this, (byte)Property.serverState, DataUtils.ServerState.Connect);
            request = new(this, (byte)Property.request, null);
            waitTime = new(this, (byte)Property.waitTime, 0.5f);
        }

        /// <summary>Shows a value afresh, dropping any edit under way.</summary>
        public void reset(T? shown)
        {
            current.v = shown;
            changeState.v = ChangeState.None;
        }
    }

    Routine waitToResend;

    public override bool isShouldDisableUpdate() => false;

    /// <summary>Each change of state wakes this component again, so it moves on by one state a step.</summary>
    public override void update()
    {
        if (takeDirtyData() is not { } record) return;
        var isSettled =
            !record.canRequestChange.v || EqualityComparer<T>.Default.Equals(record.origin.v, record.current.v);
        var isConnected = record.serverState.v == DataUtils.ServerState.Connect;
        if (isSettled || record.changeState.v != Data.ChangeState.Requesting) destroyRoutine(waitToResend);

        if (isSettled) record.reset(record.origin.v);
        else if (record.changeState.v == Data.ChangeState.None || !isConnected)
            record.changeState.v = Data.ChangeState.Request;
        else if (record.changeState.v == Data.ChangeState.Requesting)
            startRoutine(ref waitToResend, TaskWaitToResend());
        else if (record.request.v is { } request)
        {
            request(record, record.current.v);
            record.changeState.v = Data.ChangeState.Requesting;
        }
    }

    public IEnumerator<Wait> TaskWaitToResend()
    {
        if (data == null) yield break;
        yield return Wait.seconds(data.waitTime.v);
        data?.changeState.v = Data.ChangeState.Request;
    }

    public override void onUpdateSync<M>(WrapProperty slot, List<Sync<M>> syncs)
    {
        if (data is { changeState.v: Data.ChangeState.None } idle && slot == idle.origin)
            idle.current.v = idle.origin.v;
    }

    protected override bool dependsOn(WrapProperty slot) => slot != data?.waitTime;
}

public sealed class RequestChangeBoolUpdate : RequestChangeUpdate<bool>;

public sealed class RequestChangeIntUpdate : RequestChangeUpdate<int>;

public sealed class RequestChangeLongUpdate : RequestChangeUpdate<long>;

public sealed class RequestChangeFloatUpdate : RequestChangeUpdate<float>;

public sealed class RequestChangeStringUpdate : RequestChangeUpdate<string>;
