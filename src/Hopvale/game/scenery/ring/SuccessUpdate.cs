namespace Hopvale.HieuUngToa;

/// <summary>Turns the preview's playback time into the ring's pulse.</summary>
public sealed class SuccessUpdate : UpdateBehavior<Success>
{
    /// <summary>Seconds in which the ring swells before a beat, and shrinks after it.</summary>
    public const float MoveTime = 0.2f;

    /// <summary>The period and the height of its wobble in between.</summary>
    public const float MiniMoveTime = 0.05f, MiniMovePos = 0.05f;

    /// <summary>A step of the preview's time by this share of the clip or more is not followed.</summary>
    const float LongestStepShare = 0.25f;

    const int WindowsPerFrame = 101;

    /// <summary>The pulse in a window of this length, this long before the beat that closes it.</summary>
    public static float pulseAt(float length, float left)
    {
        if (length < 2 * MoveTime) return left <= length / 2 ? 1 - left / MoveTime : (left - length / 2) / MoveTime;
        if (left <= MoveTime) return 1 - left / MoveTime;
        if (left >= length - MoveTime) return (left - (length - MoveTime)) / MoveTime;

        // Equal margins on both sides leave whole periods of the wobble.
        var margin = MoveTime + (length - 2 * MoveTime) % MiniMoveTime / 2;
        if (left <= margin || left >= length - margin) return 0;
        return MiniMovePos * Interpolator.GetBoundTime((left - margin) % MiniMoveTime / MiniMoveTime);
    }

    public override bool isShouldDisableUpdate() => false;

    public override void frameStep()
    {
        if (data is not { } ring) return;
        if (ring.findDataInParent<HomeUI.UIData>() is { highlightSong.v.data: { } song, isPause.v: false } home)
            followPreview(ring, home.findCallBack<HomeUI>()?.myAudioSource, song.beatData?.beats);

        if (ring.playTime.v < ring.startTime.v || ring.playTime.v > ring.endTime.v)
        {
            ring.currentPos.v = ring.targetPos.v = Success.Hidden;
            return;
        }
        ring.targetPos.v = pulseAt(ring.endTime.v - ring.startTime.v, ring.endTime.v - ring.playTime.v);
        ring.currentPos.v = Interpolator.LinearPolator(ring.currentPos.v, ring.targetPos.v, MoveTime / Clock.frameTime);
    }

    static void followPreview(Success ring, AudioSource? preview, List<Beat>? beats)
    {
        if (preview is not { clip.length: > 0 and var length, time: var time })
        {
            (ring.startTime.v, ring.endTime.v, ring.playTime.v, ring.beatIndex.v) = (-1, -1, -1, -1);
            return;
        }

        var known = ring.playTime.v;
        var unwrapped = time + length * (MathF.Truncate(known / length) + (time < known % length ? 1 : 0));
        if (unwrapped > known && unwrapped - known < LongestStepShare * length) ring.playTime.v = unwrapped;
        if (beats is { Count: > 0 }) findWindow(ring, beats, length);
    }

    static void findWindow(Success ring, List<Beat> beats, float length)
    {
        var (start, end, index) = (ring.startTime.v, ring.endTime.v, ring.beatIndex.v);
        if (index < 0 || index >= beats.Count) (start, end, index) = (0, beats[0].timePoint.v, 0);

        // Forward only while the clock is past the window: one that has not locked on yet lies before it.
        for (var step = 0; step < WindowsPerFrame && ring.playTime.v > end; step++)
        {
            index = (index + 1) % beats.Count;
            (start, end) =
                (end, beats[index].timePoint.v + length * (MathF.Truncate(end / length) + (index == 0 ? 1 : 0)));
        }
        (ring.startTime.v, ring.endTime.v, ring.beatIndex.v) = (start, end, index);
    }
}
