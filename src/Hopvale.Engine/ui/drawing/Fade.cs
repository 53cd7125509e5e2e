namespace Hopvale.Engine;

/// <summary>Makes its object and everything below it translucent. What is faded out wholly takes no pointer.</summary>
public sealed class Fade : Component
{
    public float alpha { get; set; } = 1;
}
