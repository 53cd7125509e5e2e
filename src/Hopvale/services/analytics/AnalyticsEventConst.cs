/// <summary>The names of the analytics events.</summary>
public static class AnalyticsEventConst
{
    /// <summary>
    /// The text, not the constant's name, is what gets sent. All the texts here hold only letters
    /// and underscores, so ValidateFirebaseName, which replaces spaces and hyphens, leaves them as
    /// they are.
    /// </summary>
    public const string song_start = "song_start";
    public const string song_end = "song_end";
    public const string song_result = "song_result";
    /// <summary>
    /// Besides the name, level and unlock that song_start and song_end carry, SendEventFirebase
    /// adds more parameters to this one, such as the score.
    /// </summary>
    public const string song_fail = "song_fail";
    public const string tutorial = "tutorial";
    public const string tutorial_start = "tutorial_start";
    public const string tutorial_finish = "tutorial_finish";
    /// <summary>
    /// The one constant whose text differs from its name: look for button_click in the logged
    /// events.
    /// </summary>
    public const string ubutton_clickid = "button_click";
    public const string share = "share";
    public const string item_buy = "item_buy";
    public const string currency_income = "currency_income";
    public const string item_usage = "item_usage";
    public const string status_change = "status_change";
    public const string level_up = "level_up";

    /// <summary>
    /// Capitals are part of the text, so this is a different string from the user property
    /// fullads_show in UserPropertiesTracker.
    /// </summary>
    public const string FullAds_Show = "FullAds_Show";
    public const string FullAds_Request = "FullAds_Request";
    public const string FullAds_Show_Ready = "FullAds_Show_Ready";
    public const string FullAds_Show_Failed = "FullAds_Show_Failed";
    public const string FullAds_Show_NotReady = "FullAds_Show_NotReady";
    public const string FullAds_Request_Success = "FullAds_Request_Success";
    public const string FullAds_Request_Failed = "FullAds_Request_Failed";
    public const string FullAds_Finish = "FullAds_Finish";
    public const string FullAds_Click = "FullAds_Click";
    public const string fullads_user_all_show = "fullads_user_all_show";

    public const string VideoAds_Request = "VideoAds_Request";
    public const string VideoAds_Show_Ready = "VideoAds_Show_Ready";
    public const string VideoAds_Request_Failed = "VideoAds_Request_Failed";
    public const string VideoAds_Show = "VideoAds_Show";
    public const string VideoAds_Show_Failed = "VideoAds_Show_Failed";
    public const string VideoAds_Show_NotReady = "VideoAds_Show_NotReady";
    public const string VideoAds_Finish = "VideoAds_Finish";
    public const string VideoAds_Click = "VideoAds_Click";
    public const string VideoAds_End = "VideoAds_End";

    /// <summary>
    /// Same text as UserPropertiesTracker.BANNERADS_SHOW, which names a running total; this
    /// constant names a single event.
    /// </summary>
    public const string bannerads_show = "bannerads_show";
    public const string bannerads_click = "bannerads_click";
}
