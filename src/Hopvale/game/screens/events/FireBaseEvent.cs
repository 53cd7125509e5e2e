namespace Hopvale;

/// <summary>Which of a run's four analytics events have been sent, or given up.</summary>
public sealed class FireBaseEvent : Data
{
    public enum Property { song_start, song_end, song_result, song_fail }

    public readonly VO<bool> song_start, song_end, song_result, song_fail;

    public FireBaseEvent()
    {
        song_start = new(this, (byte)Property.song_start, false);
        song_end = new(this, (byte)Property.song_end, false);
        song_result = new(this, (byte)Property.song_result, false);
        song_fail = new(this, (byte)Property.song_fail, false);
    }
}
