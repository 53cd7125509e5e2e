using System.Reflection;

namespace Hopvale.Engine;

public static class NamedCalls
{
    /// <summary>
    /// Calls the public method of that name on each component of the object that has one for these arguments.
    /// </summary>
    public static void callByName(this SceneObject target, string name, params object[] arguments)
    {
        var isAnswered = false;
        var types = Type.GetTypeArray(arguments);
        foreach (var component in target.components.ToArray())
        {
            if (component.GetType().GetMethod(name, types) is not { } method) continue;
            isAnswered = true;
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        if (!isAnswered) Log.warning($"No component of {target} answers {name}");
    }
}
