namespace Hopvale;

public sealed class Score : Data
{
    public enum Property { score, addScores }

    public readonly VO<int> score;

    /// <summary>The pop-ups on show, oldest first.</summary>
    public readonly LD<AddScore> addScores;

    public Score()
    {
        score = new(this, (byte)Property.score, 0);
        addScores = new(this, (byte)Property.addScores);
    }

    public void add(AddScore.Type rating)
    {
        score.v += AddScore.pointsFor(rating);
        addScores.add(new AddScore { uid = addScores.makeId(), type = { v = rating } });
    }
}

/// <summary>Ages the pop-ups. A newer one takes the place of an older one, which would otherwise hide it.</summary>
public sealed class ScoreUpdate : UpdateBehavior<Score>
{
    public override bool isShouldDisableUpdate() => false;

    public override void frameStep()
    {
        if (data?.addScores is not { vs: [.., var newest] } popUps) return;
        newest.time.v += Clock.frameTime;
        popUps.remove(0, popUps.vs.Count - (newest.time.v < AddScore.ShownSeconds ? 1 : 0));
    }
}
