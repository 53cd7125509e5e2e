/*
 * Records what a data object tells its observers, so that tests can compare the order and content
 * of the calls. Each callback becomes a short text in heard, while deliveries keeps the record
 * lists themselves for checks by reference.
 */
namespace Hopvale.Tests;

/// <summary>An observer that notes what it is told.</summary>
public sealed class ChangeSpy : ValueChangeCallBack
{
    public readonly List<string> heard = [];

    /// <summary>The record list of each delivery.</summary>
    public readonly List<object> deliveries = [];

    public Action? onChange;
    public bool followsValues;

    public static ChangeSpy on(Data data, Action? onChange = null)
    {
        var spy = new ChangeSpy { onChange = onChange };
        data.addCallBack(spy);
        // Registering has already noted a "joined" line, which is dropped so that heard starts
        // with the first change.
        spy.heard.Clear();
        return spy;
    }

    public void onAddCallBack<T>(T data) where T : Data => heard.Add($"joined {data.uid}");

    public void onRemoveCallBack<T>(T data, bool isHide) where T : Data => heard.Add($"left {data.uid}");

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        deliveries.Add(syncs);
        // When following, the spy moves its registration from old values to new ones, so heard
        // then shows only joins and leaves.
        if (followsValues) ValueChangeUtils.replaceCallBack(this, syncs);
        else heard.Add(string.Join(' ', syncs.Select(describe)));
        onChange?.Invoke();
    }

    public static string describe<T>(Sync<T> sync) => $"{sync.getType()}@{sync.index}:" + sync switch
    {
        SyncSet<T> set => $"{string.Join(',', set.olds)}>{string.Join(',', set.news)}",
        SyncAdd<T> add => string.Join(',', add.values),
        SyncRemove<T> remove => string.Join(',', remove.values),
        _ => "",
    };
}
