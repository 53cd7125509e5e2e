/*
 * Parses path data into steps once, in the constructor, and replays them into a new outline for
 * each scale asked of trace. The steps keep their letters, because a small letter means numbers
 * relative to the pen, which is known only during the replay. Letters that numberCount does not
 * list are refused with a FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hopvale.Engine;

/// <summary>SVG path data. It is read at once, so that a slip in an icon shows without a window.</summary>
sealed class SvgPath
{
    /// <summary>
    /// Takes the longest number at the start, so numbers may touch: "10-5" gives 10 and -5, and
    /// "1.5.5" gives 1.5 and .5.
    /// </summary>
    static readonly Regex LeadingNumber = new(@"^[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?");

    readonly List<(char command, float[] numbers)> steps = [];

    public SvgPath(string data)
    {
        var command = ' ';
        for (var rest = skipSeparators(data); !rest.IsEmpty;)
        {
            if (char.IsLetter(rest[0]))
            {
                command = rest[0];
                rest = skipSeparators(rest[1..]);
            }

            var kind = char.ToUpperInvariant(command);
            // A path must begin with a move.
            if (steps.Count == 0 && kind != 'M') throw malformed(data);
            var numbers = new float[numberCount(kind) ?? throw malformed(data)];
            for (var i = 0; i < numbers.Length; i++)
            {
                // An arc's two flags are single digits, and need no separator.
                var length = kind == 'A' && i is 3 or 4 ? Math.Min(rest.Length, 1) : numberLength(rest);
                // Where no number follows, the length is 0 and the empty slice fails to parse,
                // which also catches data that ends in the middle of a command.
                if (!float.TryParse(rest[..length], CultureInfo.InvariantCulture, out numbers[i]))
                    throw malformed(data);
                rest = skipSeparators(rest[length..]);
            }
            steps.Add((command, numbers));

            // What further numbers without a letter mean.
            command = command switch { 'M' => 'L', 'm' => 'l', 'Z' or 'z' => ' ', _ => command };
        }
    }

    public Outline trace(Vector2 scale)
    {
        var outline = new Outline(Matrix3x2.CreateScale(scale));
        Vector2 start = default;
        Vector2? lastControl = null;
        foreach (var (command, numbers) in steps)
        {
            var pen = outline.pen;
            var origin = char.IsLower(command) ? pen : Vector2.Zero;
            // The last control point reflected through the pen: pen (10, 10) and control (8, 6)
            // give (12, 14). Without a last control the subtraction is null, and the pen itself
            // serves.
            var mirrored = 2 * pen - lastControl ?? pen;
            // Only C and S set it again, through control, so an S after any other command starts
            // from the pen.
            lastControl = null;
            switch (char.ToUpperInvariant(command))
            {
                case 'M': outline.moveTo(start = point(0)); break;
                case 'L': outline.lineTo(point(0)); break;
                case 'H': outline.lineTo(pen with { X = origin.X + numbers[0] }); break;
                case 'V': outline.lineTo(pen with { Y = origin.Y + numbers[0] }); break;
                case 'C': outline.cubicTo(point(0), control(2), point(4)); break;
                case 'S': outline.cubicTo(mirrored, control(0), point(2)); break;
                case 'Q': outline.quadraticTo(point(0), point(2)); break;
                // The vector takes just the first two numbers, the radii.
                case 'A': outline.arcTo(new(numbers), numbers[2], numbers[3] != 0, numbers[4] != 0, point(5)); break;
                // The start is the point of the latest move, so each part of the path closes on
                // itself.
                case 'Z': outline.lineTo(start); break;
            }

            Vector2 point(int index) => origin + new Vector2(numbers[index], numbers[index + 1]);
            Vector2 control(int index) => (lastControl = point(index)).Value;
        }
        return outline;
    }

    static int? numberCount(char kind) =>
        kind switch { 'Z' => 0, 'H' or 'V' => 1, 'M' or 'L' => 2, 'S' or 'Q' => 4, 'C' => 6, 'A' => 7, _ => null };

    static ReadOnlySpan<char> skipSeparators(ReadOnlySpan<char> text) => text.TrimStart(" ,\t\r\n");

    static int numberLength(ReadOnlySpan<char> text)
    {
        foreach (var match in LeadingNumber.EnumerateMatches(text)) return match.Length;
        return 0;
    }

    static FormatException malformed(string data) => new($"Cannot read the path \"{data}\".");
}
