/// <summary>How a label looks. Any label shrinks somewhat before it lets its text be cut.</summary>
public readonly record struct TextStyle(float size, FontWeight weight, Color color)
{
    public TextAlign alignment { get; init; } = TextAlign.Centre;
    public bool wraps { get; init; }
    public Color? outline { get; init; }

    public TextStyle left => this with { alignment = TextAlign.Left };
    public TextStyle right => this with { alignment = TextAlign.Right };
    public TextStyle wrapped => this with { wraps = true };

    public TextStyle sized(float newSize) => this with { size = newSize };
    public TextStyle colored(Color newColor) => this with { color = newColor };
}
