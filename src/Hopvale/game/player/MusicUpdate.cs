namespace Hopvale;

/// <summary>Plays the song while the run goes on. The song clock leads, and the music follows it.</summary>
public sealed class MusicUpdate : UpdateBehavior<Game>
{
    /// <summary>Further apart than this, as after a stall, the music is placed at the clock again.</summary>
    public const float MaxDriftSeconds = 0.03f;

    AudioSource? source;

    public override bool isShouldDisableUpdate() => false;

    /// <summary>The clip is opened now, so that the first press finds it ready.</summary>
    public override void onAfterSetData()
    {
        var play = data?.findDataInParent<PlayGame>();
        source ??= sceneObject.add<AudioSource>();
        source.clip = play?.song.v.data?.resource.v?.getAudioClip();
        source.loop = play?.allowLoop.v == true;
    }

    // Late, when this frame's clock is known.
    public override void lateFrameStep()
    {
        if (source is not { clip.length: var length }) return;
        if (data is not { state.v: Play { state.v: Play.State.Normal } } game || !Settings.get().music.v)
        {
            source.pause();
            return;
        }

        var wanted = game.time % length;
        var drift = Math.Abs(source.time - wanted);
        if (!source.isPlaying || Math.Min(drift, length - drift) > MaxDriftSeconds) source.time = wanted;
        if (!source.isPlaying) source.play();
    }

    protected override bool dependsOn(WrapProperty slot) => false;
}
