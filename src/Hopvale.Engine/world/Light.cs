namespace Hopvale.Engine;

/// <summary>Sunlight that shines along its object's +z, and the light that comes from all around.</summary>
public sealed class Light : Component
{
    static readonly ProcessWide<List<Light>> running = new(() => []);

    /// <summary>Of the lights that are on, the one switched on last. Without any, everything is drawn unlit.</summary>
    public static Light? current => running.value is [.., var last] ? last : null;

    /// <summary>What a face turned straight to the sun gets on top of the ambient light, at intensity 1.</summary>
    public Color color { get; set; } = new(0.42f, 0.39f, 0.32f);

    public float intensity { get; set; } = 1;

    /// <summary>The ambient light on a face that looks up. A wall gets the mean of the two.</summary>
    public Color skyAmbient { get; set; } = new(0.68f, 0.71f, 0.77f);

    public Color groundAmbient { get; set; } = new(0.52f, 0.52f, 0.56f);

    public override void onActivated() => running.value.Add(this);

    public override void onDeactivated() => running.value.Remove(this);
}
