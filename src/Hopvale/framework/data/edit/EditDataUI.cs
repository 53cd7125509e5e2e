/// <summary>Lets an editor of a whole object hand one piece of it to a nested editor.</summary>
public static class EditDataUI
{
    public interface UIData<T> where T : Data
    {
        EditData<T>? getEditData();
    }

    /// <summary>Points the child's buffer at the piece that <paramref name="getValue"/> picks of each object.</summary>
    public static void RefreshChildUI<P, C>(UIData<P>? parent, UIData<C>? child, Func<P, C?> getValue)
        where P : Data where C : Data
    {
        if (parent?.getEditData() is not { } from || child?.getEditData() is not { } to) return;
        to.origin.v = new(pieceOf(from.origin.v.data));
        to.show.v = new(pieceOf(from.show.v.data));
        to.compare.v = new(pieceOf(from.compare.v.data));
        to.compareOtherType.v = new(pieceOf(from.compareOtherType.v.data));
        to.canEdit.v = from.canEdit.v;
        to.editType.v = from.editType.v;

        C? pieceOf(Data? data) => data is P whole ? getValue(whole) : null;
    }
}
