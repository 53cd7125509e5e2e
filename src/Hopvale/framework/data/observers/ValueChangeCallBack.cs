/// <summary>An observer of data objects. Every call is made at once, inside the operation that causes it.</summary>
public interface ValueChangeCallBack
{
    void onAddCallBack<T>(T data) where T : Data;

    void onRemoveCallBack<T>(T data, bool isHide) where T : Data;

    /// <summary>A slot has changed. Other observers may get the same records: read them, never change them.</summary>
    void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs);
}
