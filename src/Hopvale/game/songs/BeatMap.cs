using System.Globalization;

namespace Hopvale;

/// <summary>Reads a beat map, which is a list of times in seconds separated by '#', and types its beats.</summary>
public static class BeatMap
{
    /// <summary>The shortest jump that the player is asked for.</summary>
    public const float MinJumpSeconds = 0.35f;

    /// <summary>What a diamond needs on either side, to keep clear of the stars and of other diamonds.</summary>
    const float DiamondRoomSeconds = 0.13f;

    /// <summary>
    /// The most beats that a second of audio may carry. Thirty-second notes at 240 beats a minute come 16 a second;
    /// a map twice as dense was not written for its song, and would only keep the player waiting while it is typed.
    /// </summary>
    public const float MaxBeatsPerSecond = 32;

    /// <summary>Room for one time in the text, with its separator and any spaces or line ends around it.</summary>
    const int MaxCharsPerBeat = 32;

    // So that a gap written as exactly a limit reaches it.
    const float RoundingSeconds = 1e-4f;

    public static BeatData.State load(Resource resource)
    {
        if (resource.getAudioClip() is { } clip &&
            Content.readText(resource.beatMapPath.v, longestText(clip.length)) is { } text &&
            parse(text, clip.length) is { } map) return map;
        Log.error($"Cannot load {resource.audioClipPath.v}");
        return new Beat.Fail();
    }

    /// <summary>
    /// None unless the times are numbers, ascend, lie inside the clip, include a landing, and are no more than the
    /// clip could need.
    /// </summary>
    public static Beat.Success? parse(string text, float clipSeconds)
    {
        if (text.Length > longestText(clipSeconds)) return null;
        var most = mostBeats(clipSeconds);
        List<float> times = [];
        foreach (var entry in text.Split('#', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!float.TryParse(entry, NumberStyles.Float, CultureInfo.InvariantCulture, out var time)) return null;
            if (!(time >= 0 && time < clipSeconds) || (times.Count > 0 && time <= times[^1])) return null;
            if (times.Count == most) return null;
            times.Add(time);
        }

        // With no house to land on, an endless track could never be built far enough.
        if (times.Count == 0 || !reaches(times[^1], MinJumpSeconds)) return null;

        var map = new Beat.Success();
        map.beats.add(typesOf(times, clipSeconds).Select((type, index) =>
            new Beat
            {
                uid = map.beats.makeId(),
                index = { v = index },
                timePoint = { v = times[index] },
                type = { v = type }
            }));
        return map;
    }

    /// <summary>The start house counts as a landing at 0, and the finish house as one at the clip's end.</summary>
    static IEnumerable<Beat.Type> typesOf(List<float> times, float clipSeconds)
    {
        float lastMain = 0, lastUsed = 0;

        // The first beat that a jump from the last house reaches. The last house only moves on, and so does it.
        var reachable = 0;
        foreach (var time in times)
        {
            while (reachable < times.Count && !reaches(times[reachable] - lastMain, MinJumpSeconds)) reachable++;
            var nextMain = reachable < times.Count ? times[reachable] : clipSeconds;
            if (time == nextMain)
            {
                lastMain = lastUsed = time;
                yield return Beat.Type.Main;
            }
            else if (reaches(time - lastUsed, DiamondRoomSeconds) && reaches(nextMain - time, DiamondRoomSeconds))
            {
                lastUsed = time;
                yield return Beat.Type.Extra;
            }
            else yield return Beat.Type.Ignore;
        }
    }

    static bool reaches(float gap, float limit) => gap + RoundingSeconds >= limit;

    static int mostBeats(float clipSeconds) => (int)(clipSeconds * MaxBeatsPerSecond);

    static long longestText(float clipSeconds) => (long)mostBeats(clipSeconds) * MaxCharsPerBeat;
}
