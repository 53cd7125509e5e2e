/*
 * Builds the settings page: a card of seven rows, a heading and a card of five play options, then
 * the templates of the panels it opens. The builders store the controls in the view and wire the
 * row taps to its methods, while SettingsUI fills in texts and states later. A card gets its
 * height before its lines are placed, so a line added to either builder needs the count in Panel
 * raised too.
 */
namespace Hopvale;

public static class SettingsTemplate
{
    const float RowHeight = 60, OptionHeight = 52, CardPadding = 6;

    static readonly TxtLanguage txtPlayOptions = new("PLAY OPTIONS", vi: "TÙY CHỌN KHI CHƠI");
    static readonly TxtLanguage txtCamera = new("Camera", vi: "Góc nhìn");
    static readonly TxtLanguage txtQuality = new("Quality", vi: "Chất lượng hình");
    static readonly TxtLanguage txtCanPause = new("Pause when I let go", vi: "Tạm dừng khi thả tay");
    static readonly TxtLanguage txtEndless = new("Endless mode", vi: "Chế độ vô tận");
    static readonly TxtLanguage txtReload = new("Reload the song on replay", vi: "Tải lại bài khi chơi lại");

    public static readonly Template<SettingsUI> Panel = Template.of<SettingsUI>("Settings", (view, root) =>
    {
        var page = new Page(root, view.onClickBtnBack);
        view.lbTitle = page.title;
        // Seven rows of 60 and a padding of 6 at both ends make 432.
        addRows(view, page.addCard(7 * RowHeight + 2 * CardPadding));
        page.addHeading(txtPlayOptions);
        addPlayOptions(view, page.addCard(5 * OptionHeight + 2 * CardPadding));

        view.chooseLanguagePrefab = ChooseLanguageTemplate.Panel;
        view.helpPrefab = HelpTemplate.Panel;
        view.creditPrefab = CreditTemplate.Panel;
    });

    static void addRows(SettingsUI view, SceneObject card)
    {
        // The local row method raises this at each call, so the order of the calls below is the
        // order on screen.
        var count = 0;
        (view.spriteSoundOn, view.spriteSoundOff) = (Icons.Speaker, Icons.SpeakerOff);
        (view.spriteMusicOn, view.spriteMusicOff) = (Icons.Note, Icons.NoteOff);
        (view.icSound, view.tvSound, view.tvSoundState) =
            row("Sound", Icons.Speaker, Theme.Orange, view.onClickBtnSound, leadsOn: false);
        (view.icMusic, view.tvMusic, view.tvMusicState) =
            row("Music", Icons.Note, Theme.Coral, view.onClickBtnMusic, leadsOn: false);
        (_, view.tvLanguage, view.tvLanguageState) = row("Language", Icons.Globe, Theme.Blue, view.onClickBtnLanguage);
        (_, view.tvRate, view.tvRateState) = row("Rate", Icons.Star, Theme.Gold, view.onClickBtnRate);
        (_, view.tvHelp, view.tvHelpState) = row("Help", Icons.Help, Theme.Green, view.onClickBtnHelp);
        (_, view.tvPrivacy, _) = row("Privacy", Icons.Shield, Theme.Violet, view.onClickBtnPrivacy, hasState: false);
        (_, view.tvCredit, view.tvCreditState) = row("Credit", Icons.Info, Theme.Sky, view.onClickBtnCredit);

        (Image, Label, Label?) row(string name, Sprite icon, Color color, Action onClick, bool leadsOn = true,
            bool hasState = true)
        {
            // The third row, with count at 2, starts at 6 + 2 * 60 = 126.
            var line = card.bareButton(name, Place.top(RowHeight, CardPadding + count * RowHeight),
                onClick).sceneObject;
            // Compares the count before it is raised, so the first row has no rule above it.
            if (count++ > 0) line.rule(left: 72);
            // Sound and music switch in place and open nothing, so they go without the arrow.
            if (leadsOn) line.icon(Icons.Forward, Theme.Faint, Place.right(20, 20, x: 16));
            // Without a state the name sits in the middle of the row, and null comes back for the
            // second label.
            return (
                line.plate(color, 13, Place.left(42, 42, x: 16)).icon(icon, Theme.White, Place.fill(8)),
                line.label(Theme.Heading.sized(18).left, Place.middle(26, hasState ? 10 : 0, left: 72, right: 40)),
                hasState ? line.label(Theme.Caption.left, Place.middle(22, -12, left: 72, right: 40)) : null);
        }
    }

    static void addPlayOptions(SettingsUI view, SceneObject card)
    {
        var count = 0;
        var (dropdownPlace, togglePlace) = (Place.right(140, 38, x: 16), Place.right(56, 32, x: 16));
        view.drCamera = option(txtCamera).dropdown("Camera", dropdownPlace);
        view.drQuality = option(txtQuality).dropdown("Quality", dropdownPlace);
        view.tgCanPause = option(txtCanPause).toggle("Pause", togglePlace);
        view.tgEndlessMode = option(txtEndless).toggle("Endless", togglePlace);
        view.tgReloadWhenReplay = option(txtReload).toggle("Reload", togglePlace);

        SceneObject option(TxtLanguage text)
        {
            // Stacked as in addRows, but 52 apart: the fifth option runs from 6 + 4 * 52 = 214 to
            // 266, which leaves the lower padding of 6 in a card of 272.
            var line = card.node("Option", Place.top(OptionHeight, CardPadding + count * OptionHeight));
            if (count++ > 0) line.rule(left: 20);
            line.label(text, Theme.Heading.sized(18).left, Place.left(250, OptionHeight, x: 20));
            return line;
        }
    }

    /// <summary>
    /// Two high and raised by one, so that the line straddles the border between two rows.
    /// </summary>
    static void rule(this SceneObject row, float left) =>
        row.image(null, Theme.Paper, Place.top(2, -1, left, right: 16));
}
