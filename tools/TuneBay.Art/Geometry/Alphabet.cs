namespace TuneBay.Art.Geometry;

/// <summary>Our own slanted capitals, as straight strokes, so that they can be painted, bent in neon or cast in metal.</summary>
internal static class Alphabet
{
    private const float GridSize = 6;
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
        ['D'] = "00 06 46 64 62 40 00",
        ['E'] = "66 06 00 60, 03 53",
        ['F'] = "66 06 00, 03 53",
        ['H'] = "00 06, 60 66, 03 63",
        ['I'] = "30 36, 10 50, 16 56",
        ['K'] = "00 06, 66 23 60, 03 23",
        ['L'] = "06 00 60",
        ['M'] = "00 06 32 66 60",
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

    /// <summary>A line of text with its middle at the origin.</summary>
    /// <param name="pitch">From the middle of one letter to the middle of the next.</param>
    public static (Vector2 From, Vector2 To)[] Write(string text, float height, float pitch) =>
    [
        .. from letter in text.Index()
           let middle = new Vector2((letter.Index - (text.Length - 1) / 2f) * pitch, 0)
           from path in Glyphs[letter.Item].Split(',')
           let points = path.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(digits => middle + PointOf(digits) * height)
           from stroke in points.Zip(points.Skip(1))
           select stroke,
    ];

    /// <summary>From the middle of a letter that is one unit tall.</summary>
    private static Vector2 PointOf(string digits)
    {
        var point = new Vector2(digits[0] - '0', digits[1] - '0') / GridSize - new Vector2(.5f);
        return point with { X = point.X + Slant * point.Y };
    }
}
