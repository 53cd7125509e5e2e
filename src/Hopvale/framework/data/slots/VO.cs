/// <summary>A slot of one plain value, which it does not own.</summary>
public sealed partial class VO<T>(Data parent, byte name, T defaultValue) : ValueSlot<T>(parent, name, defaultValue)
{
    public static bool IsAddCallBackInterface => Generic.IsAddCallBackInterface<T>();

    public override void copyWrapProperty(WrapProperty? otherWrapProperty)
    {
        if (otherWrapProperty is VO<T> other) v = other.v;
    }
}
