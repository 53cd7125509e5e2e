namespace Hopvale;

/// <summary>The measures of the track. Along it, a place is a time in song seconds; across it, −0.5 to 0.5.</summary>
public static class Track
{
    /// <summary>World units to one unit of lateral position, height or size.</summary>
    public const float WidthScale = 15;

    /// <summary>World units to one second of the song.</summary>
    public const float DistanceScale = 22;

    public const float HalfWidth = 0.5f;

    /// <summary>How far ahead of the player the track is built, and how far behind it is dropped, in seconds.</summary>
    public const float AheadSeconds = 8, BehindSeconds = 1.5f;

    public static Vector3 toWorld(float lateral, float height, float position) =>
        new(lateral * WidthScale, height * WidthScale, position * DistanceScale);

    /// <summary>The stretch of the track that something of this size takes up.</summary>
    public static float toSeconds(float size) => size * WidthScale / DistanceScale;

    /// <summary>Whether a point lies over a rectangle of the ground, given by its centre and its size.</summary>
    public static bool isOver(float lateral, float position, float atLateral, float atPosition, float width,
        float depth) =>
        Math.Abs(lateral - atLateral) <= width / 2 && Math.Abs(position - atPosition) <= toSeconds(depth) / 2;
}
