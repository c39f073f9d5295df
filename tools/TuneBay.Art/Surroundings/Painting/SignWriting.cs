namespace TuneBay.Art.Surroundings.Painting;

/// <summary>A line of our own slanted capitals, as strokes, so that it can be painted, stencilled or bent in neon.</summary>
/// <param name="height">In metres.</param>
internal sealed class SignWriting(string text, float height)
{
    private const float GridWidth = 6;
    private const float GridHeight = 6;
    private const float Advance = 8.6f;
    private const float Slant = .2f;

    /// <summary>Each pair of digits is a point on a grid of 6 by 6, counted from the bottom left. A comma lifts the pen.</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        [' '] = "",
        ['1'] = "25 36 30",
        ['2'] = "06 56 65 64 53 13 02 00 60",
        ['A'] = "00 04 26 46 64 60, 02 62",
        ['B'] = "00 06 56 65 64 53 62 61 50 00, 03 53",
        ['C'] = "66 16 05 01 10 60",
        ['E'] = "66 06 00 60, 03 53",
        ['F'] = "66 06 00, 03 53",
        ['H'] = "00 06, 60 66, 03 63",
        ['I'] = "30 36, 10 50, 16 56",
        ['L'] = "06 00 60",
        ['N'] = "00 06 60 66",
        ['O'] = "10 01 05 16 56 65 61 50 10",
        ['P'] = "00 06 56 65 63 52 02",
        ['R'] = "00 06 56 65 64 53 03, 33 60",
        ['S'] = "66 16 05 04 13 53 62 61 50 00",
        ['T'] = "06 66, 36 30",
        ['U'] = "06 01 10 50 61 66",
        ['V'] = "06 30 66",
        ['W'] = "06 10 34 50 66",
        ['Y'] = "06 33 66, 33 30",
    };

    private readonly (Vector2 From, Vector2 To)[] strokes =
        [.. text.SelectMany((letter, index) => StrokesOf(letter, index - (text.Length - 1) / 2f))];

    /// <summary>The distance to the nearest stroke from a place measured from the middle of the line.</summary>
    public float DistanceFrom(Vector2 place)
    {
        float scale = height / GridHeight;
        float nearest = float.MaxValue;
        foreach (var (from, to) in strokes)
            nearest = Min(nearest, Marks.FromStroke(place / scale, from, to));

        return nearest * scale;
    }

    /// <summary>1 where a brush of the usual weight has been.</summary>
    public float Ink(Vector2 place) => Abs(place.Y) > height ? 0 : Marks.Inside(DistanceFrom(place) - height * .085f);

    private static IEnumerable<(Vector2, Vector2)> StrokesOf(char letter, float slot) => Glyphs[letter].Split(',').SelectMany(path =>
    {
        var points = path.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(digits => new Vector2(digits[0] - '0' - GridWidth / 2, digits[1] - '0' - GridHeight / 2))
            .Select(point => point with { X = point.X + Slant * point.Y + slot * Advance });
        return points.Zip(points.Skip(1));
    });
}
