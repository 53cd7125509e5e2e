/// <summary>Keeps a label's fixed text in the language in force, for as long as the label is shown.</summary>
public sealed class LocalText(Label label, TxtLanguage text) : Component, ValueChangeCallBack
{
    public override void onActivated() => Settings.get().addCallBack(this);

    public override void onDeactivated() => Settings.get().removeCallBack(this);

    public void onAddCallBack<T>(T data) where T : Data => label.text = text.get();

    public void onRemoveCallBack<T>(T data, bool isHide) where T : Data { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs) => label.text = text.get();
}
