namespace Nivora.Utils;

/// <summary>The base of a plain object that exists once, from its first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static readonly ProcessWide<T> singleton = new(() => new());

    public static T Instance => singleton.value;
    public static T instance => singleton.value;
}
