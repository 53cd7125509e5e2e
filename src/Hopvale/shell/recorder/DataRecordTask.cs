namespace Record;

/// <summary>The order to record one data tree. Its owner sets the state to Start, and later to Finish.</summary>
public sealed class DataRecordTask : Data
{
    public enum Property { needRecordData, state }

    public enum State { None, Start, Record, Finish }

    public readonly VO<ReferenceData<Data>> needRecordData;
    public readonly VO<State> state;
    public readonly DataRecord record = new();

    public DataRecordTask()
    {
        needRecordData = new(this, (byte)Property.needRecordData, ReferenceData<Data>.Null);
        state = new(this, (byte)Property.state, State.None);
    }
}
