/// <summary>The game's icons, drawn on a box of 24 by 24 with y down.</summary>
public static class Icons
{
    /// <summary>
    /// Closed with Z so that it can be filled. The speaker icons also put it at the head of their
    /// stroke path, which rounds its corners.
    /// </summary>
    const string SpeakerCone = "M3 9.5H6.5L11.5 5.5V18.5L6.5 14.5H3Z";
    const string CupBowl = "M7 3.5H17V10A5 5 0 0 1 7 10Z";
    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. With centre 12
    /// and radius 9.5 it runs from 2.5 to 21.5.
    /// </summary>
    const string Circle = "M12 2.5A9.5 9.5 0 1 0 12 21.5A9.5 9.5 0 1 0 12 2.5Z";
    const string NoteHeads = "M6.5 14.6A3.2 3.2 0 1 0 6.5 21A3.2 3.2 0 1 0 6.5 14.6Z" +
        "M17.3 12.4A3.2 3.2 0 1 0 17.3 18.8A3.2 3.2 0 1 0 17.3 12.4Z M8.6 5.5L19.4 3.3V7L8.6 9.2Z";
    /// <summary>
    /// Each stem ends flush with its note head: the left head reaches 6.5 + 3.2 = 9.7, and so does
    /// the stem at 8.6 plus half its 2.2 stroke.
    /// </summary>
    const string NoteStems = "M8.6 17.8V5.5L19.4 3.3V15.6";
    const string HandShape = "M9 4.2A1.9 1.9 0 0 1 12.8 4.2V10L18.6 11.2A2.6 2.6 0 0 1 20.6 14.1L19.9 19.3" +
        "A3.1 3.1 0 0 1 16.8 22H11.4A3 3 0 0 1 9 20.8L4.4 15A1.7 1.7 0 0 1 7 12.8L9 14.8Z";

    public static readonly Sprite Play = solid("M8.2 5.4L19 12L8.2 18.6Z", 3.2f);
    public static readonly Sprite Pause = line("M8.3 6V18M15.7 6V18", 4.6f);
    public static readonly Sprite Back = line("M14.5 5L7.5 12L14.5 19", 3.6f);
    public static readonly Sprite Forward = line("M9.5 5L16.5 12L9.5 19", 3.6f);
    public static readonly Sprite Down = line("M5.5 9L12 15.5L18.5 9", 3.4f);
    public static readonly Sprite Check = line("M5 12.5L10 17.5L19 7", 3.6f);
    public static readonly Sprite Close = line("M6 6L18 18M18 6L6 18", 3.6f);
    /// <summary>
    /// The centre lies below 12 because a five-pointed star reaches further up than down. Its top
    /// is at 12.8 - 10.4 = 2.4 and its lower points at 12.8 + 10.4 * cos 36° = 21.2, before the
    /// stroke.
    /// </summary>
    public static readonly Sprite Star = solid(wheel([10.4f, 5.2f], repeats: 5, centreY: 12.8f), 2.4f);
    /// <summary>
    /// Its corners are smaller than Star's, but the wider stroke carries it further out: the top
    /// comes to 12.7 - 9.4 - 2.5 = 0.8, against 12.8 - 10.4 - 1.2 = 1.2.
    /// </summary>
    public static readonly Sprite StarRim = solid(wheel([9.4f, 4.7f], repeats: 5, centreY: 12.7f), 5);
    public static readonly Sprite Diamond = solid("M7 4.5H17L21.5 10L12 20.5L2.5 10Z", 1.6f);
    public static readonly Sprite Hand = Sprite.vector(HandShape);
    /// <summary>
    /// The same hand grown by 0.9, half the stroke, on each side.
    /// </summary>
    public static readonly Sprite HandOutline = solid(HandShape, 1.8f);
    public static readonly Sprite Note = Sprite.vector(NoteHeads, NoteStems, 2.2f);
    public static readonly Sprite NoteOff = Sprite.vector(NoteHeads, NoteStems + "M2.5 3.5L21.5 21.5", 2.2f);
    /// <summary>
    /// The last stroke is only 0.1 long, so the dot gets its size from the stroke's width and caps.
    /// </summary>
    public static readonly Sprite Help =
        line("M7.6 8.2C7.6 2.6 16.6 2.6 16.6 8.2C16.6 11.4 12 11.4 12 15M12 20V20.1", 3.2f);
    public static readonly Sprite Info = line("M12 4.6V4.7M9.6 10.4H12V19.4M8.8 19.4H15.2", 3.2f);
    public static readonly Sprite Globe =
        line(Circle + "M2.5 12H21.5M12 2.5C6.5 7 6.5 17 12 21.5C17.5 17 17.5 7 12 2.5", 2);

    /// <summary>
    /// The triangle runs against the direction of the frame, which makes it a hole under either
    /// usual fill rule.
    /// </summary>
    public static readonly Sprite Video = Sprite.vector("M5 4.5H19A3.5 3.5 0 0 1 22.5 8V16A3.5 3.5 0 0 1 19 19.5H5" +
        "A3.5 3.5 0 0 1 1.5 16V8A3.5 3.5 0 0 1 5 4.5Z M9.6 8.2V15.8L16.2 12Z");

    /// <summary>
    /// Only the bowl is filled. Handles, stem and foot are open lines and belong in the stroke path
    /// alone, since a fill would close the handles.
    /// </summary>
    public static readonly Sprite Cup = Sprite.vector(CupBowl,
        CupBowl + "M7 5.5H3C3 10 5 11.5 7.4 11.6M17 5.5H21C21 10 19 11.5 16.6 11.6M12 15V20M8 20.5H16", 2.2f);

    /// <summary>
    /// Under an even-odd fill the nested shapes alternate: a rim from 10.5 to 8, a gap down to 6.6,
    /// then a disc with the star cut out.
    /// </summary>
    public static readonly Sprite Coin = Sprite.vector("M12 1.5A10.5 10.5 0 1 0 12 22.5A10.5 10.5 0 1 0 12 1.5Z" +
        "M12 4A8 8 0 1 0 12 20A8 8 0 1 0 12 4Z M12 5.4A6.6 6.6 0 1 0 12 18.6A6.6 6.6 0 1 0 12 5.4Z" +
        wheel([4.6f, 2.1f], repeats: 5, centreY: 12.3f));

    /// <summary>
    /// Two outer and two inner radii make a tooth and a gap, so 8 repeats give 32 corners, 11.25°
    /// apart. Turning by half a step puts the first two corners at -5.6° and +5.6°, which centres a
    /// tooth at the top. The circle runs the other way and cuts the hub.
    /// </summary>
    public static readonly Sprite Gear = solid(wheel([10, 10, 7.4f, 7.4f], repeats: 8, centreY: 12, turn: -0.5f) +
        "M12 7.7A4.3 4.3 0 1 0 12 16.3A4.3 4.3 0 1 0 12 7.7Z", 1.6f);

    public static readonly Sprite Home = solid("M12 3.5L21 11.5H18.5V20H15V14H9V20H5.5V11.5H3Z", 2.2f);

    public static readonly Sprite Replay = Sprite.vector("M3.6 3.6V9.4H9.4Z",
        "M3.6 3.6V9.4H9.4Z M6.3 7A7.7 7.7 0 1 1 5 15.8", 3);

    /// <summary>
    /// The stroke's three points are the centres of the dots, so the lines always meet them.
    /// </summary>
    public static readonly Sprite Share = Sprite.vector(dot(5.5f, 12) + dot(17.5f, 5.4f) + dot(17.5f, 18.6f),
        "M17.5 5.4L5.5 12L17.5 18.6", 2.4f);

    public static readonly Sprite Speaker = Sprite.vector(SpeakerCone,
        SpeakerCone + "M15.2 9A4.2 4.2 0 0 1 15.2 15M18.2 6A8.4 8.4 0 0 1 18.2 18", 2.2f);

    public static readonly Sprite SpeakerOff =
        Sprite.vector(SpeakerCone, SpeakerCone + "M16 9.2L21.6 14.8M21.6 9.2L16 14.8", 2.2f);

    public static readonly Sprite Shield =
        line("M12 2.8L19.8 5.6V11.5C19.8 16.5 16.5 19.6 12 21.4C7.5 19.6 4.2 16.5 4.2 11.5V5.6Z" +
        "M8.6 12L11.2 14.6L15.6 9.4", 2.4f);

    /// <summary>
    /// The shackle starts at 10.5, half a unit inside the body, whose top is at 10, so no gap shows
    /// between them.
    /// </summary>
    public static readonly Sprite Lock =
        Sprite.vector("M6.5 10H17.5A2.5 2.5 0 0 1 20 12.5V19A2.5 2.5 0 0 1 17.5 21.5H6.5" +
        "A2.5 2.5 0 0 1 4 19V12.5A2.5 2.5 0 0 1 6.5 10Z", "M8 10.5V7.5A4 4 0 0 1 16 7.5V10.5", 2.6f);

    public static readonly Sprite Search = line("M10 3A7 7 0 1 0 10 17A7 7 0 1 0 10 3ZM15.5 15.5L21 21", 3);
    public static readonly Sprite Folder = solid("M3 5.5H9L11.5 8H21V19H3Z", 2.6f);
    public static readonly Sprite File = line("M5.5 3H13.5L18.5 8V21H5.5ZM13 3.5V8.5H18M9 13H15M9 17H15", 2);

    /// <summary>The glint on a record's grooves.</summary>
    public static readonly Sprite Grooves = line("M12 2.4A9.6 9.6 0 0 1 21.6 12M12 4.6A7.4 7.4 0 0 1 19.4 12" +
        "M12 21.6A9.6 9.6 0 0 1 2.4 12M12 19.4A7.4 7.4 0 0 1 4.6 12", 0.6f);

    /// <summary>A filled shape whose corners a stroke rounds off.</summary>
    static Sprite solid(string path, float rounding) => Sprite.vector(path, path, rounding);

    /// <summary>
    /// Passes no fill, so open paths stay open.
    /// </summary>
    static Sprite line(string path, float width) => Sprite.vector(stroke: path, strokeWidth: width);

    /// <summary>
    /// Starts at the circle's top and draws two half arcs, down 6.8 and back. The invariant culture
    /// matters: a decimal comma would change how the path is read.
    /// </summary>
    static string dot(float x, float y) =>
        FormattableString.Invariant($"M{x} {y - 3.4f}a3.4 3.4 0 1 0 0 6.8a3.4 3.4 0 1 0 0 -6.8Z");

    /// <summary>A polygon whose corners, clockwise from the top, take the radii in turn.</summary>
    static string wheel(float[] radii, int repeats, float centreY, float turn = 0)
    {
        var count = radii.Length * repeats;
        var corners = Enumerable.Range(0, count).Select(corner =>
        {
            // Corner 0 points up and angles grow clockwise. As y runs down, the cosine is
            // subtracted from the centre.
            var (sin, cos) = MathF.SinCos((corner + turn) * MathF.Tau / count);
            var radius = radii[corner % radii.Length];
            // For Star, corner 0 gives "12 2.4", and corner 1, at 36° with radius 5.2, gives
            // "15.06 8.59".
            return FormattableString.Invariant($"{12 + radius * sin:0.##} {centreY - radius * cos:0.##}");
        });
        return $"M{string.Join('L', corners)}Z";
    }
}
