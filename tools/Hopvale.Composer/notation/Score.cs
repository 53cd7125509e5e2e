namespace Hopvale.Composer;

/// <summary>One song as it is written down. All musical time is counted in steps: sixteenth notes.</summary>
sealed class Score(string file)
{
    public const int StepsPerBeat = 4;

    public readonly string file = file;
    public readonly Dictionary<string, Tune> tunes = [];
    public readonly Dictionary<string, Layer> layers = [];
    public readonly List<Section> form = [];

    public string title = "", source = "", unlock = "Ad";
    public double tempo = 120;
    public int stepsPerBar = 4 * StepsPerBeat;
    public Kit kit;

    /// <summary>The share of a beat that its first eighth takes.</summary>
    public double swing = 0.5;

    /// <summary>The pattern of the drummer's sticks before the first bar.</summary>
    public string countIn = "";

    /// <summary>In seconds. Where the melody leaves a longer gap, the player lands on the drums.</summary>
    public double longestJump = 1.3;
}

/// <summary>A line of the form: a tune, who plays it, how fast, and how many semitones above what is written.</summary>
sealed record Section(Tune tune, List<Layer> layers, double tempo, int key);
