/// <summary>A slot of a list of plain values, which it does not own.</summary>
public sealed partial class LO<T>(Data parent, byte name) : ListSlot<T>(parent, name)
{
    public static bool IsAddCallBackInterface => Generic.IsAddCallBackInterface<T>();

    // Searching a list for null is sound whatever its element type.
    private protected override int indexOf(T? item) => vs.IndexOf(item!);

    private protected override bool isSame(T held, T offered) => EqualityComparer<T>.Default.Equals(held, offered);
}
