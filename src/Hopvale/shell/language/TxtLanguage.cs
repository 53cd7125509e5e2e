/// <summary>A text that the player reads: English, with a translation for each language that has one.</summary>
public sealed class TxtLanguage : Data
{
    public enum Property { defaultTxt, locales }

    public readonly VO<string> defaultTxt;
    public readonly LD<Locale> locales;

    public TxtLanguage(string defaultTxt)
    {
        this.defaultTxt = new(this, (byte)Property.defaultTxt, defaultTxt);
        locales = new(this, (byte)Property.locales);
    }

    public TxtLanguage(string defaultTxt, string vi) : this(defaultTxt) => add(Language.Type.vi, vi);

    /// <summary>Sets or replaces the translation into one language.</summary>
    public void add(Language.Type type, string txt)
    {
        if (findLocale(type) is { } locale) locale.txt.v = txt;
        else locales.add(new Locale { uid = locales.makeId(), type = { v = type }, txt = { v = txt } });
    }

    /// <summary>The text in the player's language.</summary>
    public string get() => get(defaultTxt.v);

    public string get(string defaultTxt) => get(Settings.get().language.v, defaultTxt);

    public string get(Language.Type type, string defaultTxt) =>
        findLocale(type)?.txt.v is { Length: > 0 } translated ? translated : defaultTxt;

    public Locale? findLocale(Language.Type type)
    {
        foreach (var locale in locales.vs)
            if (locale.type.v == type) return locale;
        return null;
    }
}
