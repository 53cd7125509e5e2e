/// <summary>
/// A development aid that writes the source of a networked mirror for a data class. The names in that source belong to
/// a network layer which is not part of the game.
/// </summary>
public class DataMakeIdentityUtils
{
    /// <summary>What the network layer calls the things that go with one element type.</summary>
    sealed record Names(string syncList, string globalCast, string toData = "", string toSyncList = "");

    static readonly Names UnknownNames = new("SyncListUnknown", "unknown");

    static readonly Dictionary<Type, Names> NamesByType = new()
    {
        [typeof(byte)] = wrapped("Byte", "byteConvert"),
        [typeof(sbyte)] = wrapped("SByte", "sbyteConvert"),
        [typeof(ushort)] = wrapped("UShort", "ushortConvert"),
        [typeof(ulong)] = wrapped("UInt64", "uLongConvert"),
        [typeof(long)] = wrapped("Int64", "longConvert"),
        [typeof(bool)] = new("SyncListBool", "GlobalCast<T>.CastingBool"),
        [typeof(float)] = new("SyncListFloat", "GlobalCast<T>.CastingSingle"),
        [typeof(int)] = new("SyncListInt", "GlobalCast<T>.CastingInt32"),
        [typeof(string)] = new("SyncListString", "GlobalCast<T>.CastingString"),
        [typeof(uint)] = new("SyncListUInt", "GlobalCast<T>.CastingUInt32"),
    };

    /// <summary>Builds the source and drops it; <see cref="MirrorSource"/> gives the text itself.</summary>
    public static void makeIdentity(Type type) => _ = new MirrorSource(type).ToString();

    public static string UppercaseFirst(string? s) =>
        string.IsNullOrEmpty(s) ? "" : char.ToUpperInvariant(s[0]) + s[1..];

    public static string LowercaseFirst(string? s) =>
        string.IsNullOrEmpty(s) ? "" : char.ToLowerInvariant(s[0]) + s[1..];

    public static string getTypeName(Type type) =>
        type.IsSubclassOf(typeof(Data)) ? type.Name : type.ToString().Replace('+', '.');

    public static string getSyncListVariableName(Type type) => namesOf(type).syncList;

    public static string getStringCastToDataType(Type type) => namesOf(type).toData;

    public static string getStringCastToSyncList(Type type) => namesOf(type).toSyncList;

    public static string getGlobalCastT(Type type) => namesOf(type).globalCast;

    static Names namesOf(Type type) => NamesByType.GetValueOrDefault(type, UnknownNames);

    // The network layer has no list of these types, and carries each in a wrapper of its own.
    static Names wrapped(string name, string toData) =>
        new($"SyncList{name}", $"GlobalCast<T>.CastingMy{name}", $"My{name}.{toData}", $"My{name}.my{name}Convert");
}
