/*
 * Builds the credits panel as a page of cards. The builder lays out the page once and hands the
 * version, the "designed by" sentence and the team heading to CreditUI, which fills them in. The
 * remaining texts go through lines, which sizes a card to its text.
 */
namespace Hopvale;

public static class CreditTemplate
{
    const float LineHeight = 24, CardPadding = 12;

    static readonly TxtLanguage txtTeam = new("The Hopvale contributors\nNivora", vi: "Cộng đồng Hopvale\nNivora");
    static readonly TxtLanguage txtMelodies =
        new("MELODIES, ALL IN THE PUBLIC DOMAIN", vi: "GIAI ĐIỆU THUỘC PHẠM VI CÔNG CỘNG");
    static readonly TxtLanguage txtMadeWith = new("MADE WITH", vi: "ĐƯỢC LÀM VỚI");

    static readonly TxtLanguage txtTools = new(
        "Instruments: the FluidR3 GM sound font\nType: Nunito\n" + Libraries,
        vi: "Nhạc cụ: bộ âm FluidR3 GM\nKiểu chữ: Nunito\n" + Libraries);

    /// <summary>
    /// Being a const, it can stand below txtTools. A static readonly string here would still be
    /// null when txtTools is built, since static fields are set from top to bottom.
    /// </summary>
    const string Libraries =
        "SDL, SDL3-CS, Silk.NET, NVorbis, StbSharp,\nSystem.CommandLine, MeltySynth,\nOggVorbisEncoder";

    public static readonly Template<CreditUI> Panel = Template.of<CreditUI>("Credits", (view, root) =>
    {
        var page = new Page(root, view.onClickBtnBack);
        page.title.sceneObject.add(new LocalText(page.title, SettingsUI.txtCredit));

        var intro = page.addCard(150);
        intro.label(Theme.Title.sized(36).colored(Theme.Coral), Place.top(46, 12), AppConfig.get().productName);
        view.tvVersion = intro.label(Theme.Caption, Place.top(20, 56));
        view.lbTitle = intro.label(Theme.Heading.sized(18).wrapped, Place.inset(24, 24, top: 80, bottom: 10));
        // The sentence that CreditUI writes here carries color tags.
        view.lbTitle.markup = true;

        view.tvMeetOurTeam = page.add(26, gap: 4).label(Theme.Caption.left, Place.inset(left: 20));
        page.lines(txtTeam);
        page.addHeading(txtMelodies);
        page.lines(melodies());
        page.addHeading(txtMadeWith);
        page.lines(txtTools);
    });

    /// <summary>
    /// The Vietnamese list swaps two exact phrases only, so a source worded in another way stays as
    /// it is.
    /// </summary>
    static TxtLanguage melodies()
    {
        var list = string.Join('\n', SourceSongScriptable.readAll().Select(song => $"{song.name} – {song.source}"));
        return new(list,
            vi: list.Replace("Vietnamese folk song", "Dân ca Việt Nam").Replace("Russian folk song", "Dân ca Nga"));
    }

    /// <summary>
    /// The height counts the default text's line breaks, so a translation must not have more lines.
    /// The tools text has 4 breaks: 5 * 24 + 2 * 12 = 144.
    /// </summary>
    static void lines(this Page page, TxtLanguage text) => page
        .addCard((text.defaultTxt.v.Count('\n') + 1) * LineHeight + 2 * CardPadding)
        .label(text, Theme.Body.left, Place.inset(left: 20, right: 12));
}
