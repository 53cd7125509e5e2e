namespace Hopvale.Engine;

/// <summary>
/// State that lives as long as the running app. A new app, such as the next test's, starts it afresh.
/// </summary>
public static class ProcessWide
{
    static readonly List<Action> resets = [];

    /// <summary>Call once, from a static constructor, for static fields that an app must not leave behind.</summary>
    public static void onReset(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    public static void reset()
    {
        Action[] all;
        lock (resets) all = [.. resets];
        foreach (var reset in all) reset();
    }
}

/// <summary>One process-wide object, made on first use.</summary>
public sealed class ProcessWide<T> where T : class
{
    readonly Func<T> create;
    T? made;

    public ProcessWide(Func<T> create)
    {
        this.create = create;
        ProcessWide.onReset(() => made = null);
    }

    public T value => made ??= create();
}
