/// <summary>The languages that texts can be written in, and the ones that the game is translated into.</summary>
public partial class Language : Data
{
    public static readonly Type[] SupportTypes = [Type.en, Type.vi];

    /// <summary>The English name of every locale.</summary>
    public static IReadOnlyDictionary<Type, string> dict =>
        field ??= Enum.GetValues<Type>().ToDictionary(type => type, LocaleNames.of);

    public static int GetSupportIndex(Type type) => Math.Max(0, Array.IndexOf(SupportTypes, type));

    public static Type GetSupportType(int index) =>
        index >= 0 && index < SupportTypes.Length ? SupportTypes[index] : Type.en;
}
