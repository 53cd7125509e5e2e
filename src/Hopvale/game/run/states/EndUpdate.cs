namespace Hopvale;

/// <summary>
/// Records the song's best score and progress the moment a run ends, and holds the logic of the end's stage.
/// </summary>
public sealed class EndUpdate : UpdateBehavior<End>
{
    public override bool isShouldDisableUpdate() => false;

    public override void frameStep() => data?.time.v += Clock.frameTime;

    public override void update()
    {
        if (takeDirtyData() is not { } end || end.findDataInParent<PlayGame>()?.song.v.data is not { } song) return;
        var score = end.findDataInParent<Game>()?.score.v?.score.v ?? 0;
        if (score > song.bestScore.v) (end.oldBestScore.v, song.bestScore.v) = (song.bestScore.v, score);
        song.percentCompleted.v = Math.Max(song.percentCompleted.v, PlayGame.percentReached(end));
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case End end: follow(end.sub); break;
            case EndStart pause: drive<EndStartUpdate, EndStart>(pause); break;
            case EndNormal stage: drive<EndNormalUpdate, EndNormal>(stage); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => false;
}
