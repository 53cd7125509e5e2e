/// <summary>
/// The place of a component that its scene must bring: the first copy takes it, for as long as it lives.
/// </summary>
public sealed class Registration<T> where T : Component
{
    T? holder;

    public Registration() => ProcessWide.onReset(() => holder = null);

    public T? live => holder is { isAlive: true } ? holder : null;

    public T? liveOrLog(string name)
    {
        if (live == null) Log.error($"{name} instance is null, is this an error?");
        return live;
    }

    /// <summary>False when another copy holds the place.</summary>
    public bool claim(T candidate) => (holder = live ?? candidate) == candidate;
}
