namespace Hopvale.Engine;

/// <summary>
/// The handlers of one kind on one object. Those that heard a gesture begin are those that hear it end.
/// </summary>
sealed class HandlerGroup<T> where T : class
{
    readonly List<Component> members = [];

    public SceneObject? owner { get; private set; }
    public bool hasVanished => owner is { activeInHierarchy: false };

    public void gather(SceneObject? from)
    {
        owner = from;
        members.Clear();
        for (var i = 0; i < from?.components.Count; i++)
        {
            var member = from.components[i];
            if (member is T && (!App.isPaused || member.runsWhilePaused)) members.Add(member);
        }
    }

    public void clear() => gather(null);

    public void tell<TEvent>(TEvent e, Action<T, TEvent> hook)
    {
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not ({ isAlive: true } and T handler)) continue;
            try
            {
                hook(handler, e);
            }
            catch (Exception fault)
            {
                Log.exception(fault, handler);
            }
        }
    }
}
