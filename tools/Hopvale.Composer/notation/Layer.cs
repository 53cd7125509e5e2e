namespace Hopvale.Composer;

/// <summary>Voices that come in and drop out together.</summary>
sealed record Layer(Layer.Kind kind, List<Voice> voices)
{
    public enum Kind
    {
        /// <summary>Plays all through a section.</summary>
        Layer,

        /// <summary>Plays in its first bar.</summary>
        Opening,

        /// <summary>Plays in its last bar, in place of the drums.</summary>
        Fill,
    }
}
