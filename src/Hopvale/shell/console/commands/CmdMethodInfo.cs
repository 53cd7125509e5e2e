/*
 * Pairs a reflected method with the object it is called on, null for a static method found by
 * type, and derives its help texts from the signature and attributes.
 */
using System.Reflection;
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Tarn.GMConsole;

/// <summary>One overload of a command, and the provider that it was registered with.</summary>
public readonly record struct CmdMethodInfo(object? instance, MethodInfo methodInfo)
{
    /// <summary>
    /// Types appear under their runtime names: add(int a, string b) reads "add (Int32 a, String
    /// b)".
    /// </summary>
    public string declaration => methodInfo.GetParameters() is { Length: > 0 } parameters
        ? $"{methodInfo.Name} ({string.Join(", ", parameters.Select(one => $"{one.ParameterType.Name} {one.Name}"))})"
        : $"{methodInfo.Name}()";

    public string briefDescription => methodInfo.GetCustomAttribute<DescriptionAttribute>()?.Description ?? "";

    public string detailDescription => methodInfo.GetCustomAttribute<CmdDetailAttribute>()?.Detail ?? "";
}
