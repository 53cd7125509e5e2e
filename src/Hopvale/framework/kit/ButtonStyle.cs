/// <summary>A button's colours: its face from top to bottom, the lip below the face, and its icon and text.</summary>
public readonly record struct ButtonStyle(Color top, Color bottom, Color lip, Color content)
{
    public float radius { get; init; } = Theme.Pill;
}
