using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hopvale.Desktop;

/// <summary>
/// Compiles the game's code on spare cores while the window opens, so that no frame waits for it later.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
        BindingFlags.Instance | BindingFlags.Static;

    public static void start()
    {
        foreach (var assembly in (Assembly[])[typeof(Loop).Assembly, typeof(GameScenes).Assembly])
            new Thread(() => compile(assembly)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    // Generic code has no one form to compile, and is left to its first use.
    static void compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
                if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
