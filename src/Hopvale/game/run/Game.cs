namespace Hopvale;

/// <summary>One run: its state, its track and its player.</summary>
public sealed class Game : PlayGame.State
{
    public enum Property
    {
        state, dieCount, score, zudOveridizGroups, zudOveridizGroupFactory, speed, player,
        fireBaseEvent
    }

    public abstract class State : Data
    {
        public enum Type { Play, End }

        public abstract Type getType();
    }

    /// <summary>Storing a new Play here resumes an ended run.</summary>
    public readonly VD<State> state;

    /// <summary>The losses so far.</summary>
    public readonly VO<int> dieCount;

    public readonly VD<Score> score;

    /// <summary>The stops that stand at present, in track order.</summary>
    public readonly LD<ZudOveridizGroup> zudOveridizGroups;

    public readonly VD<ZudOveridizGroupFactory> zudOveridizGroupFactory;
    public readonly VD<Speed> speed;
    public readonly VD<Player> player;
    public readonly VD<FireBaseEvent> fireBaseEvent;

    public Game()
    {
        state = new(this, (byte)Property.state, new Play());
        dieCount = new(this, (byte)Property.dieCount, 0);
        score = new(this, (byte)Property.score, new());
        zudOveridizGroups = new(this, (byte)Property.zudOveridizGroups);
        zudOveridizGroupFactory = new(this, (byte)Property.zudOveridizGroupFactory, new());
        speed = new(this, (byte)Property.speed, new());
        player = new(this, (byte)Property.player, new());
        fireBaseEvent = new(this, (byte)Property.fireBaseEvent, new());
    }

    /// <summary>The song clock.</summary>
    public float time => player.v?.time ?? 0;

    /// <summary>The stop is complete by now, so that observers never see half of one.</summary>
    public void addStop(ZudOveridizGroup stop)
    {
        stop.uid = zudOveridizGroups.makeId();
        zudOveridizGroups.add(stop);
    }

    public void dropPassedStops()
    {
        while (zudOveridizGroups.vs is [var first, ..] && first.time < time - Track.BehindSeconds)
            zudOveridizGroups.removeAt(0);
    }

    /// <param name="dieIndex">The stop whose house was missed, if that is how the run ended.</param>
    public void end(End.Result result, int dieIndex = -1)
    {
        var pauseSeconds =
            result == End.Result.Win ? EndStart.WinDuration : EndStart.GetLoseDuration(player.v?.jumpHeight.v ?? 0);
        var ended = new End { uid = state.makeId(), result = { v = result }, dieIndex = { v = dieIndex } };
        (ended.sub.v as EndStart)?.duration.v = pauseSeconds;
        state.v = ended;
    }
}
