/*
 * Holds the wording of the settings rows in English and Vietnamese, which SettingsUI reads again
 * through get() whenever a refresh fills the rows.
 */
namespace Hopvale;

public sealed partial class SettingsUI
{
    static readonly TxtLanguage txtTitle = new("Settings", vi: "Cấu hình");
    static readonly TxtLanguage txtSound = new("SOUND", vi: "ÂM THANH");
    /// <summary>
    /// showRows picks from this pair by settings.sound. The music row has a pair of its own, so new
    /// wording here must be repeated there to keep the two alike.
    /// </summary>
    static readonly TxtLanguage txtSoundStateOn = new("On", vi: "Bật");
    static readonly TxtLanguage txtSoundStateOff = new("Off", vi: "Tắt");
    static readonly TxtLanguage txtMusic = new("MUSIC", vi: "NHẠC NỀN");
    static readonly TxtLanguage txtMusicStateOn = new("On", vi: "Bật");
    static readonly TxtLanguage txtMusicStateOff = new("Off", vi: "Tắt");
    static readonly TxtLanguage txtLanguage = new("LANGUAGE", vi: "NGÔN NGỮ");
    static readonly TxtLanguage txtRate = new("RATE US", vi: "ĐÁNH GIÁ");
    static readonly TxtLanguage txtRateState = new("Help us rate this game", vi: "Giúp chúng tôi đánh giá trò chơi");
    static readonly TxtLanguage txtHelp = new("HELP", vi: "HƯỚNG DẪN");
    static readonly TxtLanguage txtHelpState = new("How to play", vi: "Cách chơi");
    /// <summary>
    /// This row has no state text, since the template builds it without a second label.
    /// </summary>
    static readonly TxtLanguage txtPrivacy = new("PRIVACY POLICY", vi: "CHÍNH SÁCH BẢO MẬT");

    // Also the title of the page that the row opens.
    internal static readonly TxtLanguage txtCredit = new("CREDIT", vi: "GIỜI THIỆU");

    // Each language is always shown under its own name.
    internal static readonly TxtLanguage txtLanguageStateEnglish = new("English");
    internal static readonly TxtLanguage txtLanguageStateVietnamese = new("Tiếng Việt");
}
