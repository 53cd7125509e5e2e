/// <summary>
/// Shows in the toast what the engine or the game tells the player, in the player's language, in the order told.
/// </summary>
public sealed class NoticeToast : Component
{
    // Under the English words that they are told in.
    static readonly Dictionary<string, TxtLanguage> Translations = new TxtLanguage[]
    {
        new("Your saved progress could not be read, so the game starts afresh. The old file is kept.",
            "Không đọc được tiến trình đã lưu nên trò chơi bắt đầu lại từ đầu. Tệp cũ vẫn được giữ lại."),
        new("Your saved progress could not be read, so the game starts afresh.",
            "Không đọc được tiến trình đã lưu nên trò chơi bắt đầu lại từ đầu."),
        new("Settings and progress will not be kept: the data folder cannot be written to.",
            "Cấu hình và tiến trình sẽ không được giữ lại: không ghi được vào thư mục dữ liệu."),
        new("A song or a sound is damaged and cannot be played.",
            "Một bài hát hoặc âm thanh bị hỏng nên không phát được."),
        new("No sound device was found, so Hopvale plays silently.",
            "Không tìm thấy thiết bị âm thanh nên Hopvale chơi không có tiếng."),
        new("No web browser could be opened.", "Không mở được trình duyệt web."),
        new("The folder could not be shown in a file browser.", "Không mở được thư mục trong trình quản lý tệp."),
        new("The song list is damaged, so some songs are missing.",
            "Danh sách bài hát bị hỏng nên thiếu một số bài."),
    }.ToDictionary(text => text.defaultTxt.v);

    public override void frameStep()
    {
        while (Log.takeUnshown() is { } words) Toast.showMessage(inPlayersLanguage(words));
    }

    /// <summary>Words without a translation are shown as they were told.</summary>
    public static string inPlayersLanguage(string words) => Translations.GetValueOrDefault(words)?.get() ?? words;
}
