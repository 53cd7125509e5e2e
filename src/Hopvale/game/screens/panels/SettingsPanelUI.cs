namespace Hopvale;

/// <summary>A panel that opens over the settings, and is redrawn when the language changes.</summary>
public abstract class SettingsPanelUI<T> : UIBehavior<T> where T : Data
{
    public Label? lbTitle;

    /// <summary>Empties the slot that holds this panel's data.</summary>
    public void onClickBtnBack() => (data.orLogNull()?.p as VD<T>)?.v = null;

    public override void onAddCallBack<M>(M added)
    {
        if (added == data) watch(Settings.get());
    }

    protected override bool dependsOn(WrapProperty slot) => slot == Settings.get().language;
}
