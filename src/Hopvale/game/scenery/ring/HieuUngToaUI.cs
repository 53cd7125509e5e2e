namespace Hopvale;

/// <summary>The container of the home header's radiating effect. Its whole look is its template's.</summary>
public sealed class HieuUngToaUI : UIBehavior<HieuUngToaUI.UIData>
{
    public sealed class UIData : Data;
}
