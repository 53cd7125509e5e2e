/*
 * Decides what follows the end pause and then keeps to it. With no sub chosen, refresh asks
 * mayContinue and creates either the offer or the result; once there is one, refresh merely hands
 * it the current stage. onAddCallBack shows the view for the choice, and a change of canvas height
 * leads back to refresh, which refits an open result.
 */
namespace Hopvale;

/// <summary>Follows the end pause: the offer to continue after a first loss, otherwise the result.</summary>
public sealed class EndNormalUI : UIBehavior<EndNormalUI.UIData>
{
    public sealed class UIData : EndUI.UIData.Sub
    {
        public enum Property { endNormal, sub }

        public abstract class Sub : Data
        {
            public enum Type { Ads, Result }

            /// <summary>Slot 0 of every subclass.</summary>
            public readonly VO<ReferenceData<EndNormal>> endNormal;

            /// <summary>
            /// Takes slot 0 before a subclass constructor runs, so a subclass has to number its own
            /// slots from 1.
            /// </summary>
            protected Sub() => endNormal = new(this, 0, default);

            public abstract Type getType();

            public abstract bool processEvent(GuiEvent e);
        }

        public readonly VO<ReferenceData<EndNormal>> endNormal;
        public readonly VD<Sub> sub;

        public UIData()
        {
            endNormal = new(this, (byte)Property.endNormal, default);
            sub = new(this, (byte)Property.sub, null);
        }

        public override End.Sub.Type getType() => End.Sub.Type.Normal;

        public override bool processEvent(GuiEvent e) => sub.v?.processEvent(e) == true;
    }

    /// <summary>The least canvas height for the tall result layout.</summary>
    const float TallHeight = 852;

    public Template<EndAdsUI>? endAdsPrefab;
    public Template<EndResultUI>? endResultPrefab, endResultSmallPrefab;

    public override void refresh()
    {
        if (takeDirtyData() is not { endNormal.v.data: { } stage } screen) return;
        // An existing choice is not reconsidered, so a later change of dieCount does not swap the
        // offer for the result under the player. To move on, something else has to set sub.
        if (screen.sub.v is { } chosen) chosen.endNormal.v = new(stage);
        else if (mayContinue(stage)) screen.sub.v = screen.sub.newOrOld<EndAdsUI.UIData>();
        else screen.sub.v = screen.sub.newOrOld<EndResultUI.UIData>();

        // The canvas may have changed its height since the result opened.
        (screen.sub.v as EndResultUI.UIData)?.findCallBack<EndResultUI>()?.fit(isTall);
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData screen:
                follow(screen.sub);
                watch(Global.get());
                break;
            case EndAdsUI.UIData offer: show(offer, endAdsPrefab, transform); break;
            case EndResultUI.UIData result:
                // The layout is picked once, when the result is shown; after that refresh calls
                // fit instead of swapping templates.
                show(result, isTall ? endResultPrefab : endResultSmallPrefab, transform);
                break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot == Global.get().height;

    static bool isTall => Global.get().height.v >= TallHeight;

    /// <summary>
    /// Without a Game above the stage the offer is made. Otherwise the deaths must not exceed
    /// MaxDieCount, the limit itself still passing, and the run must not be won: a win with no
    /// deaths goes straight to the result. A missing End counts as not won.
    /// </summary>
    static bool mayContinue(EndNormal stage) => stage.findDataInParent<Game>() is not { } game ||
        (game.dieCount.v <= Settings.MaxDieCount && stage.findDataInParent<End>()?.result.v != End.Result.Win);
}
