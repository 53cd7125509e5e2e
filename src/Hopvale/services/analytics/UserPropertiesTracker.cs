/// <summary>Counts what the player does across launches, and mirrors each count as a user property.</summary>
public sealed class UserPropertiesTracker : Component
{
    /// <summary>
    /// SetProperty looks these texts up, and counts and totals are also saved in Preferences under
    /// them, so changing one cuts it off from the total already saved.
    /// </summary>
    public const string
        AB = "ab", UID = "uid", BANNERADS_CLICK = "bannerads_click", BANNERADS_SHOW = "bannerads_show",
        FULLADS_CLICK = "fullads_click", FULLADS_FINISH = "fullads_finish", FULLADS_SHOW = "fullads_show",
        VIDEOADS_CLICK = "videoads_click", VIDEOADS_FINISH = "videoads_finish", VIDEOADS_SHOW = "videoads_show",
        LVL = "lvl", SCREEN = "screen", SESSION = "session", SESSION_DURATION = "session_duration",
        SONG_BUY = "song_buy", SONG_END = "song_end", SONG_START = "song_start", TOTAL_TIME = "total_time",
        PLAY_TIME = "play_time", CCOL = "ccol", COWN = "cown", SCOL = "scol", SOWN = "sown";

    static readonly Registration<UserPropertiesTracker> instance = new();

    // From a tracked key to the name of its user property.
    readonly Dictionary<string, string> keyMap = [];

    /// <summary>
    /// Starting marks: curTotalTime for the time in the foreground, curPlayTime for the latest song
    /// start. The default value means not started, and counts as 0 seconds.
    /// </summary>
    DateTimeOffset curTotalTime, curPlayTime;
    /// <summary>
    /// Seconds gathered by AddPlayTimePass since the last song start; AddSongEnd adds them to the
    /// saved PLAY_TIME.
    /// </summary>
    float playTimePassed;

    public static UserPropertiesTracker? Instance => instance.liveOrLog("InterstitialManager");

    public override void onCreated()
    {
        // A refused duplicate leaves before Initialize, so it sets up no keys and starts no clock.
        if (!instance.claim(this))
        {
            destroy();
            return;
        }
        Initialize();
        curTotalTime = Clock.now;
    }

    public override void onAppPaused(bool isPaused)
    {
        // Time in the background must not count: a pause adds the stretch so far, and the return
        // moves the mark to now.
        if (isPaused) UpdateTotalPlayTime();
        else curTotalTime = Clock.now;
    }

    public override void onAppQuitting()
    {
        // A paused app has already added its time in onAppPaused; adding again would count the
        // time spent in the background.
        if (!App.isPaused) UpdateTotalPlayTime();
    }

    public void Initialize()
    {
        string[] ownNames =
        [
            AB, UID, BANNERADS_CLICK, BANNERADS_SHOW, FULLADS_CLICK, FULLADS_FINISH, FULLADS_SHOW, VIDEOADS_CLICK,
            VIDEOADS_FINISH, VIDEOADS_SHOW, LVL, SCREEN, SESSION, SESSION_DURATION, SONG_BUY, SONG_END, SONG_START,
            TOTAL_TIME, PLAY_TIME,
        ];
        // These keys are sent under their own text. The four aliases below are sent under another
        // property's name, while anything saved for them stays under the alias.
        foreach (var key in ownNames) keyMap[key] = key;
        (keyMap[CCOL], keyMap[COWN], keyMap[SCOL], keyMap[SOWN]) = (SONG_END, SONG_START, TOTAL_TIME, PLAY_TIME);
    }

    /// <summary>False for a key that is not tracked.</summary>
    public bool SetProperty(string key, object value)
    {
        if (!keyMap.TryGetValue(key, out var property))
        {
            Log.error($"{sceneObject.name} you are not init for this key, and it not be tracked!");
            return false;
        }
        // The backend takes only text, so numbers are converted first.
        var text = AnalyticService.textOf(value);
        Development.Log($"UserPropertiesTracker [{key}] : {text}");
        // Sent under the mapped name, not the key: SCOL goes out as total_time.
        Backends.get().analytics.setUserProperty(property, text);
        return true;
    }

    public void SetUID(string value) => SetProperty(UID, value);
    public void SetLevel(int level) => SetProperty(LVL, level);
    public void AddScreen(string screen) => SetProperty(SCREEN, screen);
    public void AddSessionDuration(int timeDuration) => SetProperty(SESSION_DURATION, timeDuration);
    public void SetABTestting(string ABValue) { }

    public void AddInterstitialClickCount() => count(FULLADS_CLICK);
    public void AddInterstitialShowCount() => count(FULLADS_SHOW);
    public void AddInterstitialFinishCount() => count(FULLADS_FINISH);
    public void AddRewardVideoClickCount() => count(VIDEOADS_CLICK);
    public void AddRewardVideoShowCount() => count(VIDEOADS_SHOW);
    public void AddRewardVideoFinishCount() => count(VIDEOADS_FINISH);
    public void AddBannerAdsClickCount() => count(BANNERADS_CLICK);
    public void AddBannerAdsShowCount() => count(BANNERADS_SHOW);
    public void AddSessionCount() => count(SESSION);
    public void AddSongBuy() => count(SONG_BUY);
    public void AddSownCount() => count(SOWN);

    public void AddSongStart()
    {
        // The count goes up when a song starts, whether or not it is finished; the song's clock
        // and gathered seconds then begin afresh.
        count(SONG_START);
        (curPlayTime, playTimePassed) = (Clock.now, 0);
    }

    public void AddSongEnd()
    {
        count(SONG_END);
        UpdateTotalTimeSP();
    }

    public void AddTotalPlayTime(float value) => addSeconds(TOTAL_TIME, value);
    public void AddTimeSP(float value) => addSeconds(PLAY_TIME, value);
    public void AddPlayTimePass(float time) => playTimePassed += time;
    /// <summary>
    /// Moves the mark as it reads it, so a second call straight after adds next to nothing.
    /// </summary>
    public void UpdateTotalPlayTime() => AddTotalPlayTime((float)GetDiffTotalDateTime());
    /// <summary>
    /// Meant for once a song, as AddSongEnd calls it: playTimePassed is cleared by AddSongStart,
    /// not here.
    /// </summary>
    public void UpdateTotalTimeSP() => AddTimeSP(playTimePassed);
    public double GetDiffTotalDateTime() => takeSecondsSince(ref curTotalTime);
    /// <summary>
    /// Hands back the seconds and restarts the mark, but adds nothing to the saved totals.
    /// </summary>
    public double GetDiffPlayDateTime() => takeSecondsSince(ref curPlayTime);

    public int GetCachedInt(string key) => Preferences.getInt(key);
    public float GetCachedFloat(string key) => Preferences.getFloat(key);
    /// <summary>
    /// The Cache methods write to Preferences under the key as given; they neither consult keyMap
    /// nor send a property.
    /// </summary>
    public void CacheInt(string key, int value) => Preferences.setInt(key, value);
    public void CacheFloat(string key, float value) => Preferences.setFloat(key, value);
    public void CacheString(string key, string value) => Preferences.setString(key, value);

    /// <summary>
    /// Returns the seconds since the mark and moves the mark to now, so that stretches do not
    /// overlap. With a mark at 10:00:00, calls at 10:00:30 and 10:00:45 give 30 and then 15.
    /// </summary>
    static double takeSecondsSince(ref DateTimeOffset mark)
    {
        // Without this test, a mark that was never set would give the seconds since the year 1.
        var seconds = mark == default ? 0 : (Clock.now - mark).TotalSeconds;
        mark = Clock.now;
        return seconds;
    }

    /// <summary>
    /// The total lives in Preferences, so it carries on across launches: a saved 4 is sent and
    /// saved as 5. Initialize must have run, or SetProperty refuses the key and only the saved
    /// total grows.
    /// </summary>
    void count(string key)
    {
        var total = GetCachedInt(key) + 1;
        SetProperty(key, total);
        CacheInt(key, total);
    }

    /// <summary>
    /// Works as count does, but with fractions: 120.5 saved plus 30 gives 150.5. Keep a key with
    /// one of the two methods, since count stores an int and this a float.
    /// </summary>
    void addSeconds(string key, float seconds)
    {
        var total = GetCachedFloat(key) + seconds;
        SetProperty(key, total);
        CacheFloat(key, total);
    }
}
