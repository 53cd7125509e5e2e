namespace Hopvale;

/// <summary>One play of a song: its loading, and then one run after another.</summary>
public sealed class PlayGame : Data
{
    public enum Property { song, state, allowLoop }

    /// <summary>A <see cref="PlayLoad"/> or a <see cref="Game"/>.</summary>
    public abstract class State : Data;

    public const string LastSongKey = "LastSong";

    /// <summary>Setting another song starts a play of that one.</summary>
    public readonly VO<ReferenceData<Song>> song;

    public readonly VD<State> state;

    /// <summary>Endless mode, as it was set when the play began.</summary>
    public readonly VO<bool> allowLoop;

    public PlayGame()
    {
        song = new(this, (byte)Property.song, default);
        state = new(this, (byte)Property.state, null);
        allowLoop = new(this, (byte)Property.allowLoop, Settings.get().endlessMode.v);
    }

    /// <summary>The length in seconds of the song of the play at or above this data; 0 when there is none.</summary>
    public static float GetSongDuration(Data? data) =>
        data?.findDataInParent<PlayGame>()?.song.v.data?.resource.v?.getAudioClip()?.length ?? 0;

    /// <summary>How much of its song the run at or above this data has covered, from 0 to 100.</summary>
    public static int percentReached(Data data)
    {
        if (data.findDataInParent<Game>() is not { } game || GetSongDuration(game) is not (> 0 and var length))
            return 0;

        // In single precision, time × 100 ÷ length can come out just under 100 at the very end.
        return (int)Math.Clamp(game.time * 100.0 / length, 0, 100);
    }

    /// <summary>The play's logic answers an empty state with a new run.</summary>
    public void replay() => state.v = null;
}
