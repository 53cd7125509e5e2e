/*
 * Sends the song events of the screens through AnalyticService. Each song method builds its
 * parameters with describe, and sendEventManyParams turns them into a dictionary for the modules
 * that ALL_EXCLUDE_APPSFLYER selects. While no AnalyticService exists, events are dropped.
 */
using static Hopvale.SourceSongScriptable;

/// <summary>How the screens send an analytics event.</summary>
public static class SendEventFirebase
{
    /// <summary>
    /// Parameter names must differ within one event, because ToDictionary throws on a repeated key.
    /// Without a service the list is not even enumerated.
    /// </summary>
    public static void sendEventManyParams(string nameVent, IEnumerable<ParamEvent> arrParam) =>
        AnalyticService.instance?.LogEvent(nameVent, arrParam.ToDictionary(one => one.paramName, one => one.paramValue),
            ANALYTIC_MODULE.ALL_EXCLUDE_APPSFLYER);

    public static void song_start(string namesong, int idsong, TypeSong typeSong) =>
        sendEventManyParams(AnalyticsEventConst.song_start, describe(namesong, idsong, typeSong));

    public static void song_end(string namesong, int idsong, TypeSong typeSong) =>
        sendEventManyParams(AnalyticsEventConst.song_end, describe(namesong, idsong, typeSong));

    public static void song_fail(string namesong, int idsong, TypeSong typeSong, int score, int curency) =>
        sendEventManyParams(AnalyticsEventConst.song_fail,
        [
            .. describe(namesong, idsong, typeSong), new("progress", "%"),
            new("score", score), new("currency", curency),
            new("challenge", "null"), new("obstacle", "platfrom_name"),
        ]);

    /// <summary>Sends nothing.</summary>
    public static void sendEvent1Param(string name_event, string value, object success) { }

    /// <summary>
    /// The song's id travels as level and its TypeSong as unlock: id 7 is sent as level 7.
    /// </summary>
    static ParamEvent[] describe(string name, int id, TypeSong unlock) =>
        [new("name", name), new("level", id), new("unlock", unlock)];
}
