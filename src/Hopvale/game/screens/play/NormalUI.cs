namespace Hopvale;

/// <summary>The screen of a run under way, which leaves the track clear.</summary>
public sealed class NormalUI : UIBehavior<NormalUI.UIData>
{
    public sealed class UIData : PlayUI.UIData.Sub
    {
        public override Play.State getType() => Play.State.Normal;
    }
}
