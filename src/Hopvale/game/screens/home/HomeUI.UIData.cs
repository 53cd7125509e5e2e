/*
 * Holds the state of the home screen: the highlighted song, whether its preview is paused, and one
 * child node for each part that HomeUI shows. The list, the backdrop and the effects exist from
 * the start, while the header follower and the beat ring begin empty and appear once their slots
 * are filled.
 */
using Hopvale.GameBackground;
using Hopvale.HieuUngToa;

namespace Hopvale;

public sealed partial class HomeUI
{
    public sealed class UIData : MainUI.UIData.Sub, ISongPreview
    {
        public enum Property
        {
            /// <summary>
            /// The position of a name is its slot number, cast to a byte in the constructor, so the
            /// two must be kept in step.
            /// </summary>
            highlightSong, chooseSongAdapter, isPause, homeScrollFollowAdapter, gameBackground, hieuUngToa, followMusic,
        }

        public readonly VD<ChooseSongAdapter.UIData> chooseSongAdapter;

        /// <summary>Empty: the header stays in place while the list scrolls.</summary>
        public readonly VD<HomeScrollFollowAdapterUI.UIData> homeScrollFollowAdapter;

        public readonly VD<GameBackgroundUI.UIData> gameBackground;
        public readonly VD<HieuUngToaUI.UIData> hieuUngToa;

        /// <summary>Empty: no beat ring is shown.</summary>
        public readonly VD<FollowMusicUI.UIData> followMusic;

        public UIData()
        {
            // Starts without a song; HomeUI.refresh fills in the last played or the first one.
            highlightSong = new(this, (byte)Property.highlightSong, default);
            chooseSongAdapter = new(this, (byte)Property.chooseSongAdapter, new());
            isPause = new(this, (byte)Property.isPause, false);
            homeScrollFollowAdapter = new(this, (byte)Property.homeScrollFollowAdapter, null);
            gameBackground = new(this, (byte)Property.gameBackground, new());
            hieuUngToa = new(this, (byte)Property.hieuUngToa, new());
            followMusic = new(this, (byte)Property.followMusic, null);
        }

        public VO<ReferenceData<Song>> highlightSong { get; }
        public VO<bool> isPause { get; }

        public override Type getType() => Type.Home;

        /// <summary>
        /// Back on this screen quits the app and counts as handled; other events are left to the
        /// caller.
        /// </summary>
        public override bool processEvent(GuiEvent e)
        {
            if (!InputEvent.isBackEvent(e)) return false;
            App.quit();
            return true;
        }
    }
}
