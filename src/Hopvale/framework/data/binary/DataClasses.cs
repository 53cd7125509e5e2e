using System.Reflection;

/// <summary>The classes that a name in a binary image may construct: the program's own concrete data classes.</summary>
public static class DataClasses
{
    // Bounds how deep a name can nest type arguments.
    const int MaxNameLength = 512;

    static readonly Type[] PlainArguments =
    [
        typeof(bool), typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint),
        typeof(long), typeof(ulong), typeof(float), typeof(string),
    ];

    static readonly Dictionary<string, Type> known = PlainArguments.ToDictionary(type => type.ToString());

    static DataClasses() => include(typeof(Data).Assembly);

    /// <summary>Counts the data classes of one more assembly among the program's own.</summary>
    public static void include(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
            if (type is { IsNested: false, FullName: { } name }) known.TryAdd(name, type);
    }

    /// <summary>The class of exactly that name, provided that it can be made without arguments.</summary>
    public static Type? find(string name)
    {
        if (name.Length is 0 or > MaxNameLength) return null;

        // The runtime only takes the name apart: both resolvers are ours, so it loads nothing.
        var type = Type.GetType(name, _ => null, (_, part, _) => known.GetValueOrDefault(part), throwOnError: false);
        var isOwn = type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(Data));
        return isOwn && type?.ToString() == name && type.GetConstructor([]) != null ? type : null;
    }
}
