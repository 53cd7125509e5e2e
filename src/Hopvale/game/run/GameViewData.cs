namespace Hopvale;

/// <summary>The data of any view that shows some side of a run.</summary>
public abstract class GameViewData : Data
{
    /// <summary>Slot 0 of every subclass.</summary>
    public readonly VO<ReferenceData<Game>> game;

    protected GameViewData() => game = new(this, 0, default);

    /// <summary>Whether this belongs to the run behind the home screen.</summary>
    public bool isBackdrop => findDataInParent<GameUI.UIData>()?.type.v == GameUI.UIData.Type.Background;
}

/// <summary>The base of those views.</summary>
public abstract class GameViewUI<T> : UIBehavior<T> where T : GameViewData
{
    protected Game? game => data?.game.v.data;
    protected Player? player => game?.player.v;
}
