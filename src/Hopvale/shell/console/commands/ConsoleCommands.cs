/*
 * Turns a line of text into a method call by reflection and gives the result back as text.
 * AddCommandProvider fills the dictionary; Execute splits the line, runs nested commands first,
 * looks up the name and calls the first overload that accepts the arguments. A name that is not
 * registered may still reach a static method when written as Type.Method. ExecuteCommand turns a
 * ConsoleCommandException into an ERROR answer, while other exceptions go on to its caller.
 */
using System.Reflection;
using TypeDescriptor = System.ComponentModel.TypeDescriptor;

namespace Tarn.GMConsole;

/// <summary>The console's commands: the public methods of its providers, run from a line of text.</summary>
public static partial class ConsoleCommands
{
    const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    // By name in lower case.
    static readonly Dictionary<string, List<CmdMethodInfo>> consoleMethods = [];

    static ConsoleCommands() => ProcessWide.onReset(consoleMethods.Clear);

    /// <summary>Registers the methods of an object, or without one the static methods of a type.</summary>
    public static void AddCommandProvider(object? instance, Type? type = null)
    {
        // An instance takes precedence over a type, and with neither nothing is added. GetMethods
        // includes inherited methods, which is why those of object are skipped below.
        var methods = instance?.GetType().GetMethods() ?? type?.GetMethods(PublicStatic) ?? [];
        foreach (var method in methods)
        {
            if (method.Name is nameof(ToString) or nameof(Equals) or nameof(GetHashCode) or nameof(GetType)) continue;
            var key = method.Name.ToLowerInvariant();
            // Overloads share one list in the order of registration, which is also the order in
            // which Execute tries them.
            consoleMethods.TryAdd(key, []);
            consoleMethods[key].Add(new(instance, method));
        }
    }

    /// <summary>
    /// A list is only created together with its first method, so taking element 0 cannot fail.
    /// </summary>
    public static List<CmdMethodInfo>[] GetAllCommands() =>
        [.. consoleMethods.Values.OrderBy(overloads => overloads[0].methodInfo.Name)];

    public static List<CmdMethodInfo>? GetCommand(string cmd) =>
        consoleMethods.GetValueOrDefault(cmd.ToLowerInvariant());

    public static string ExecuteCommand(string cmd)
    {
        Log.info($"Execute:{cmd}");
        return ExecuteCommand(cmd, null);
    }

    public static string ExecuteCommand(string cmd, object? instance)
    {
        try
        {
            return Execute(cmd, instance);
        }
        catch (ConsoleCommandException mistake)
        {
            return $"ERROR: {mistake.Message}";
        }
    }

    /// <param name="instance">Takes the place of the command's own provider.</param>
    public static string Execute(string command, object? instance)
    {
        // Nested results replace their brackets before the outer command is matched: in "add 1
        // [add 2 3]" the inner call might answer "5", and the outer one then sees the texts "1"
        // and "5".
        var words = Array.ConvertAll(SplitParams(command),
            word => word is ConsoleCommandWrapper nested ? Execute(nested.command, instance) : word);
        if (words is not [var name, .. var arguments]) return "";

        // A first word in round brackets is a group and no name, so it ends as an unknown command.
        var candidates = name is string text ? candidatesFor(text) : [];
        if (candidates.Count == 0) throw new ConsoleCommandException($"Unknown command \"{describe(name)}\"");
        foreach (var candidate in candidates)
            if (ParametersMatch(candidate.methodInfo.GetParameters(), arguments, out var converted))
                return ExecuteCmd(candidate, instance, converted);
        throw new ConsoleCommandException(
            $"Could not find matching parameter list for command \"{name}\" "
            + $"with parameters [{describeAll(arguments)}].");
    }

    /// <summary>From the first type of that name in each loaded assembly. Case does not matter.</summary>
    public static MethodInfo[] FindStaticMethods(string className, string methodName) =>
    [
        .. from assembly in AppDomain.CurrentDomain.GetAssemblies()
           let type = loadableTypes(assembly).FirstOrDefault(type => isNamed(type, className))
           from method in type?.GetMethods(PublicStatic | BindingFlags.FlattenHierarchy) ?? []
           where isNamed(method, methodName)
           select method,
    ];

    public static bool ParametersMatch(ParameterInfo[] parameters, object[] arguments, out object?[] converted)
    {
        converted = [];
        // The counts are compared first because Zip would silently stop at the shorter of the two.
        if (parameters.Length != arguments.Length) return false;
        try
        {
            converted =
                [.. arguments.Zip(parameters, (argument, parameter) => convert(argument, parameter.ParameterType))];
            return true;
        }
        catch (Exception misfit) when (misfit is ArgumentException or FormatException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// Without DoNotWrapExceptions a fault would arrive inside a TargetInvocationException, and
    /// ExecuteCommand could not recognise a ConsoleCommandException thrown by the command. A void
    /// method or a null result gives an empty text.
    /// </summary>
    public static string ExecuteCmd(CmdMethodInfo command, object? instance, object?[] converted) => command.methodInfo
        .Invoke(instance ?? command.instance, BindingFlags.DoNotWrapExceptions, null, converted, null)
        ?.ToString() ?? "";

    /// <summary>
    /// A registered name wins. Otherwise the name must have exactly two pieces around one dot, so
    /// "a.b.c" finds nothing.
    /// </summary>
    static List<CmdMethodInfo> candidatesFor(string name) => GetCommand(name)
        ?? (name.Split('.') is [var className, var methodName]
            ? [.. FindStaticMethods(className, methodName).Select(method => new CmdMethodInfo(null, method))]
            : []);

    static object? convert(object argument, Type type)
    {
        // The type's converter reads the text with the invariant culture, so "1.5" means the same
        // on each system.
        if (argument is string text && !type.IsArray)
            return TypeDescriptor.GetConverter(type).ConvertFromInvariantString(text);
        // Only a group can fill an array, and only a one-dimensional one: (1 2 3) fits int[], but
        // a lone 5 does not and has to be written (5).
        if (argument is not object[] group || !type.IsSZArray || type.GetElementType() is not { } elementType)
            throw new FormatException($"{describe(argument)} is no {type.Name}");

        var array = Array.CreateInstance(elementType, group.Length);
        for (var i = 0; i < group.Length; i++) array.SetValue(convert(group[i], elementType), i);
        return array;
    }

    static bool isNamed(MemberInfo member, string name) => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    static IEnumerable<Type> loadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // When some types fail to load, Types holds null in their places; OfType drops these,
            // so the search goes on with the rest.
            return partly.Types.OfType<Type>();
        }
    }
}
