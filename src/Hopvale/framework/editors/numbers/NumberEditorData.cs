/// <summary>
/// The data of an editor of a number <typeparamref name="T"/>, whose limit is an <typeparamref name="L"/>.
/// </summary>
public abstract class NumberEditorData<T, L>(L noLimit)
    : RequestChange.UIData<T>(default, (owner, number) => new VD<L>(owner, number, noLimit)), ILimited
    where T : struct where L : Limit
{
    public enum Property { updateData, limit, showDifferent, compare }

    public VD<L> limit => (VD<L>)pts[(int)Property.limit];

    WrapProperty ILimited.slot => limit;
    Limit? ILimited.limit => limit.v;
}

/// <summary>An editor's limit, whatever its class.</summary>
interface ILimited
{
    WrapProperty slot { get; }
    Limit? limit { get; }
}
