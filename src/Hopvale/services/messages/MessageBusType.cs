/// <summary>
/// Lists the kinds of message; MessageBus keys its handler lists by them, and Message defaults to
/// NONE.
/// </summary>
public enum MessageBusType
{
    NONE,
    XPChanged,
    DiamondChanged,
    UserLevelChanged,
    SongBought,
    UserInfoUpdated,
    LanguageChanged,
    ComebackFromPushWithExtraData,
    ShowHideTransition,
    ShowHideLoadingIcon,
    ProgressLoading,
    LoadingContentFileFinish,
    IOSSelectMusicSongSuccess,
    IOSSelectMusicSongFailed,
}
