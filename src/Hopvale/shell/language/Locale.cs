/// <summary>The translation of a <see cref="TxtLanguage"/> into one language.</summary>
public sealed class Locale : Data
{
    public enum Property { type, txt }

    public readonly VO<Language.Type> type;
    public readonly VO<string> txt;

    public Locale()
    {
        type = new(this, (byte)Property.type, Language.Type.en);
        txt = new(this, (byte)Property.txt, "");
    }
}
