/*
 * Checks the numbers and names of the languages, and how TxtLanguage picks a text for the current
 * one.
 */
namespace Hopvale.Tests;

public class LanguageTests
{
    /// <summary>
    /// Inserting or moving a member would shift those after it and turn a stored choice into
    /// another language.
    /// </summary>
    [Fact]
    public void theStoredNumbersOfLanguagesNeverMove() => Assert.Equal([0, 115, 602, 626],
        new[] { Language.Type.af, Language.Type.en, Language.Type.vi, Language.Type.zu_rZA }.Select(type => (int)type));

    /// <summary>
    /// "_r" leads in a region and a double underscore a script, which the name puts first:
    /// zh_rTW__Hant gives "Traditional Han,Taiwan".
    /// </summary>
    [Theory]
    [InlineData(Language.Type.as_, "Assamese")]
    [InlineData(Language.Type.es_r419, "Spanish (Latin America)")]
    [InlineData(Language.Type.az_r__Cyrl, "Azerbaijani (Cyrillic)")]
    [InlineData(Language.Type.zh_rTW__Hant, "Chinese (Traditional Han,Taiwan)")]
    [InlineData(Language.Type.en_rUS_POSIX, "English (United States,Computer)")]
    public void aLocaleIsNamedByItsLanguageScriptAndRegion(Language.Type type, string name) =>
        Assert.Equal(name, Language.dict[type]);

    [Fact]
    public void noTwoLocalesShareAName() => Assert.Distinct(Language.dict.Values);

    [Fact]
    public void aTextFollowsTheLanguageAndFallsBackOnEnglish()
    {
        using var host = new HeadlessHost();
        var text = new TxtLanguage("Paste", vi: "Dán");
        Assert.Equal("Paste", text.get());
        Settings.get().language.v = Language.Type.vi;
        Assert.Equal("Dán", text.get());
        // There is no French text, and the caller's own fallback goes before the English one.
        Assert.Equal("other", text.get(Language.Type.fr, "other"));

        // Adding a language again replaces its entry, so one locale remains, and its empty text
        // counts as missing.
        text.add(Language.Type.vi, "");
        Assert.Equal("Paste", text.get());
        Assert.Single(text.locales.vs);
    }
}
