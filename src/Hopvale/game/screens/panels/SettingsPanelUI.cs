namespace Hopvale;

/// <summary>A panel that opens over the settings, and is redrawn when the language changes.</summary>
public abstract class SettingsPanelUI<T> : UIBehavior<T> where T : Data
{
    public Label? lbTitle;

    public abstract void onClickBtnBack();

    public override void onAddCallBack<M>(M added)
    {
        if (added == data) watch(Settings.get());
    }

    protected override bool dependsOn(WrapProperty slot) => slot == Settings.get().language;
}
