using Nivora.Utils;

namespace Hopvale;

public static class SongLock
{
    /// <summary>Opens a locked song once the video has been watched. It does not start the song.</summary>
    public static void offerVideo(this Song song) =>
        AdsSettingManager.Instance?.ShowRewardVideoAds(
            RewardType.MultiplyRewards, () => song.isOpen.v = true, () => { });
}
