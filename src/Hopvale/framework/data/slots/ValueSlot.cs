/// <summary>A slot of exactly one value: what <see cref="VO{T}"/> and <see cref="VD{T}"/> share.</summary>
public abstract partial class ValueSlot<T> : WrapProperty
{
    T held;

    private protected ValueSlot(Data parent, byte name, T defaultValue) : base(parent, name) => held = defaultValue;

    /// <summary>Writing another value tells the owner's observers at once; an equal one does nothing.</summary>
    public T v
    {
        get => held;
        set
        {
            if (EqualityComparer<T>.Default.Equals(held, value)) return;
            var old = held;
            held = value;
            relink(old, value);
            foreach (var observer in p.observers) observer.onUpdateSync<T>(this, [new SyncSet<T>(old, value)]);
        }
    }

    /// <summary>Runs once the value is replaced, before any observer hears of it.</summary>
    private protected virtual void relink(T released, T taken) { }

    public override Type getType() => Type.Value;

    public override object? getValue(int index) => index == 0 ? held : null;

    public override int getValueCount() => 1;

    public override System.Type getValueType() => typeof(T);

    public override void clear() { }

    public override void addValue(object? value, bool needOrder = false)
    {
        if (value is T typed) v = typed;
    }

    public override void insertValue(object? value, int index)
    {
        if (index == 0) addValue(value);
    }

    public override void removeValue(object? value)
    {
        // An emptied slot holds its type's zero value, also where that is null.
        if (value is T typed && EqualityComparer<T>.Default.Equals(held, typed)) v = default!;
    }

    public override void removeAt(int index)
    {
        if (index == 0) removeValue(held);
    }

    public override void allAddCallBack(ValueChangeCallBack callBack) => ValueChangeUtils.AddCallBack(callBack, held);

    public override void allRemoveCallBack(ValueChangeCallBack callBack) =>
        ValueChangeUtils.RemoveCallBack(callBack, held);

    public override string ToString() => $"{p}: {n}, {describe(held)}";
}
