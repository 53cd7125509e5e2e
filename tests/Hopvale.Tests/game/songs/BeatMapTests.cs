/*
 * Checks how BeatMap.parse turns text of '#'-separated seconds into typed beats, and what the
 * running game shows when a song's files are damaged. The parser tests call it directly with a
 * ten-second clip, going through beatsOf when a success is expected. The others replace content
 * before a TestApp launches, then read the visible texts and the log.
 */
using System.Globalization;

namespace Hopvale.Tests;

public sealed class BeatMapTests
{
    const float ClipSeconds = 10;
    const string Complaint = "This song cannot be loaded.";

    [Theory]
    [InlineData("en-US")]
    [InlineData("vi-VN")]
    public void timesAreReadAlikeInAnyLocaleAndNumberedFromZero(string locale)
    {
        // The culture belongs to the thread, so it is put back in the finally block for later
        // tests. Vietnamese writes decimals with a comma, which would misread "1.5" if the parser
        // followed the locale.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(locale);
        try
        {
            Assert.Equal([(0, 1.5f), (1, 2.25f), (2, 9f)],
                beatsOf("1.5# 2.25 #9#\r\n").Select(beat => (beat.index.v, beat.timePoint.v)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Times must be finite, rising, not negative and within the clip: 10.5 lies past its 10
    /// seconds. The pair 0.1 and 0.2 is refused although both times are in range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1#two")]
    [InlineData("1#2,5")]
    [InlineData("1#NaN")]
    [InlineData("1#Infinity")]
    [InlineData("2#1")]
    [InlineData("1#1")]
    [InlineData("-1#1")]
    [InlineData("1#10.5")]
    [InlineData("0.1#0.2")]
    public void aMapThatCannotBePlayedIsRefused(string text) => Assert.Null(BeatMap.parse(text, ClipSeconds));

    /// <summary>
    /// The last row has 300 beats fewer than the limit but a million trailing spaces, so the length
    /// of the text alone is enough for refusal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(-300, 1_000_000, false)]
    public void aMapLargerThanItsClipCouldNeedIsRefused(int beatsBeyondTheMost, int spaces, bool accepted)
    {
        var most = (int)(BeatMap.MaxBeatsPerSecond * ClipSeconds);
        Assert.Equal(accepted, BeatMap.parse(evenly(most + beatsBeyondTheMost, ClipSeconds) + new string(' ', spaces),
            ClipSeconds) != null);
    }

    [Fact]
    public void aMapThatNoSongCouldNeedIsRefusedAsDamaged()
    {
        using var app = new TestApp(beforeLaunch: () => TestApp.replaceBeatMap(0, evenly(20_000, 60)));
        app.run(1);
        Assert.Contains(Complaint, app.visibleTexts);
    }

    /// <summary>
    /// A Main comes at least 0.35 seconds after the previous Main, whatever lies between: 1.35
    /// qualifies after 1, but 1.69 is 0.34 after 1.35 and becomes an Extra. A beat about 0.05 from
    /// a neighbour that counts, or from the clip's end at 10, is ignored, as 1.3 is before the Main
    /// at 1.36.
    /// </summary>
    [Theory]
    [InlineData("1#1.35#1.69#2.1", "Main Main Extra Main")]
    [InlineData("1#1.2#1.4#1.6#1.8", "Main Extra Main Extra Main")]
    [InlineData("1#1.05#1.15#1.2#1.5", "Main Ignore Extra Ignore Main")]
    [InlineData("1#1.3#1.36", "Main Ignore Main")]
    [InlineData("0#0.2#1", "Ignore Extra Main")]
    [InlineData("9.7#9.95", "Main Ignore")]
    public void aBeatIsAHouseAfterAJumpElseADiamondWhereThereIsRoom(string text, string types) =>
        Assert.Equal(types, string.Join(' ', beatsOf(text).Select(beat => beat.type.v)));

    [Theory]
    [InlineData("ode-to-joy.beats.txt", "1#x", "click")]
    [InlineData("ode-to-joy.beats.txt", null, "back key")]
    [InlineData("ode-to-joy.ogg", "noise", "wait")]
    [InlineData("ode-to-joy.ogg", null, "wait")]
    public void aDamagedSongSaysSoAndLeadsHomeWhereTheOthersStillPlay(string file, string? text, string way)
    {
        using var app = new TestApp(beforeLaunch: () => TestApp.replaceContent($"songs/{file}", text));
        app.run(1);
        Assert.Contains(Complaint, app.visibleTexts);

        if (way == "click") app.click("Home");
        if (way == "back key") app.tap(KeyCode.Escape);
        app.waitFor<HomeUI>(way == "wait" ? 5 : 0.1);
        Assert.Empty(app.songEvents);

        // The home screen keeps trying the highlighted song's clip.
        var lines = app.logged.Count();
        // Another second of frames must add no log line, so a failure that repeats is not reported
        // repeatedly.
        app.run(1);
        Assert.Equal(lines, app.logged.Count());

        app.startRun(1);
        Assert.DoesNotContain(Complaint, app.visibleTexts);
    }

    /// <summary>A map of <paramref name="count"/> beats spread evenly over the first seconds.</summary>
    static string evenly(int count, float seconds) => string.Join('#',
        Enumerable.Range(1, count).Select(beat => (beat * seconds / (count + 1)).ToString(CultureInfo.InvariantCulture)));

    static List<Beat> beatsOf(string text) => Assert.IsType<Beat.Success>(BeatMap.parse(text, ClipSeconds)).beats.vs;
}
