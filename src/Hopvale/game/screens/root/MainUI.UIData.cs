namespace Hopvale;

public sealed partial class MainUI
{
    /// <summary>The root of the screen tree. Whoever stores data in a slot opens that screen.</summary>
    public sealed class UIData : Data
    {
        public enum Property { sub, settings }

        /// <summary>The data of a whole screen.</summary>
        public abstract class Sub : Data
        {
            public enum Type { Home, Play }

            public abstract Type getType();

            /// <summary>Answers whether the event was used.</summary>
            public abstract bool processEvent(GuiEvent e);
        }

        public readonly VD<Sub> sub;

        /// <summary>Open over whatever screen is shown, or empty.</summary>
        public readonly VD<SettingsUI.UIData> settings;

        public UIData()
        {
            sub = new(this, (byte)Property.sub, null);
            settings = new(this, (byte)Property.settings, null);
        }

        /// <summary>The root data above a screen's data. Logs what is missing.</summary>
        public static UIData? above(Data? data) => data.orLogNull()?.findDataInParent<UIData>().orLogNull("mainUIData");

        public void startPlay(Song song) =>
            sub.v = new PlayGameUI.UIData
            {
                uid = sub.makeId(),
                playGame = { v = new(new() { song = { v = new(song) } }) }
            };

        /// <summary>Without a song to highlight, the home screen picks the one played last.</summary>
        public void goHome(Song? highlight = null) =>
            sub.v = new HomeUI.UIData { uid = sub.makeId(), highlightSong = { v = new(highlight) } };

        public void openSettings() => settings.v = settings.newOrOld<SettingsUI.UIData>();

        public bool processEvent(GuiEvent e) => settings.v?.processEvent(e) == true || sub.v?.processEvent(e) == true;
    }
}
