/// <summary>A slot that owns one child data object, or none.</summary>
public sealed partial class VD<T> : ValueSlot<T?> where T : Data
{
    uint i;

    public VD(Data parent, byte name, T? defaultValue = null) : base(parent, name, defaultValue) =>
        relink(null, defaultValue);

    internal override bool ownsChildren => true;

    /// <summary>The next identity for a child of this slot; the first is 1.</summary>
    public uint makeId() => ++i;

    /// <summary>
    /// The held child when it is an <typeparamref name="M"/>, else a new one with a fresh identity. The slot itself
    /// changes only when the caller writes the answer into it.
    /// </summary>
    public M newOrOld<M>() where M : T, new() => v is M old ? old : new M { uid = makeId() };

    public override uint getIndex() => i;

    public override void setIndex(uint i) => this.i = i;

    public override void copyWrapProperty(WrapProperty? otherWrapProperty)
    {
        if (otherWrapProperty is not VD<T> other) return;
        if (DataUtils.isSameChild(v, other.v)) DataUtils.copyData(v, other.v);
        else v = DataUtils.cloneData(other.v);
    }

    private protected override void relink(T? released, T? taken)
    {
        released?.p = null;
        taken?.p = this;
    }
}
