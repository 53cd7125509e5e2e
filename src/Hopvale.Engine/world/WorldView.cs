namespace Hopvale.Engine;

/// <summary>Something that the camera sees for as long as it is enabled and its object is active.</summary>
public abstract class WorldView : Component
{
    int index;

    static WorldView() => ProcessWide.onReset(running.Clear);

    /// <summary>The least <see cref="Quality.level"/> at which this is drawn.</summary>
    public int minQuality { get; set; }

    internal static List<WorldView> running { get; } = [];

    public override void onActivated()
    {
        index = running.Count;
        running.Add(this);
    }

    public override void onDeactivated()
    {
        running[index] = running[^1];
        running[index].index = index;
        running.RemoveAt(running.Count - 1);
    }

    internal abstract void addTo(WorldDrawList list, Camera camera);
}
