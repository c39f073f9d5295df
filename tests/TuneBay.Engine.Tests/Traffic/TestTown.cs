using System.Globalization;
using System.Text;

namespace TuneBay.Engine.Tests.Traffic;

/// <summary>
/// Writes the lane file of a small town of two-way streets: a block of 120 by 80 metres, split by a street down the middle, so that
/// it has four corners and two junctions where three streets meet. It is written in the file's own axes.
/// </summary>
internal static class TestTown
{
    public const float LaneWidth = 3.2f;
    public const float FromCentre = 1.75f;

    /// <summary>Where the lanes between junctions stop short of a junction's centre.</summary>
    private const float JunctionRadius = 10;

    private static readonly Vector3[] Corners =
    [
        new(-60, 0, -40), new(0, 0, -40), new(60, 0, -40), new(60, 0, 40), new(0, 0, 40), new(-60, 0, 40),
    ];

    private static readonly (int From, int To)[] Streets = [(0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (5, 0), (1, 4)];

    /// <summary>The whole town, or only the loop round its edge, with a start on the first lane.</summary>
    public static string Lanes(bool withMiddle = true)
    {
        (int From, int To)[] streets = withMiddle ? Streets : Streets[..^1];
        List<(string Name, int From, int To)> ways = [];
        foreach ((int from, int to) in streets)
        {
            ways.Add(($"S{from}{to}", from, to));
            ways.Add(($"S{to}{from}", to, from));
        }

        var lanes = new List<string>();
        foreach ((string name, int from, int to) in ways)
        {
            (Vector3 start, Vector3 end) = Ends(from, to);
            string[] next = [.. ways.Where(way => way.From == to && way.To != from).Select(way => $"J{to}-{name}-{way.Name}")];
            lanes.Add(Entry(name, Line(start, end), next, null));
        }

        foreach ((string into, int from, int node) in ways)
        {
            foreach ((string outOf, _, int to) in ways.Where(way => way.From == node && way.To != from))
            {
                Vector3 start = Ends(from, node).End;
                Vector3 end = Ends(node, to).Start;
                lanes.Add(Entry($"J{node}-{into}-{outOf}", Curve(start, Corners[node] - Corners[from], end, Corners[to] - Corners[node]), [outOf], $"J{node}"));
            }
        }

        (Vector3 first, Vector3 last) = Ends(ways[0].From, ways[0].To);
        Vector3 middle = (first + last) / 2;
        Vector3 direction = last - first;
        float heading = float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Z));
        return $$"""{ "lanes": [{{string.Join(",\n", lanes)}}], "start": { "position": {{Number(middle)}}, "heading": {{heading.ToString(CultureInfo.InvariantCulture)}} } }""";
    }

    /// <summary>The lane's ends between two junctions, in the engine's axes, on the right of the street.</summary>
    private static (Vector3 Start, Vector3 End) Ends(int from, int to)
    {
        Vector3 along = Vector3.Normalize(Corners[to] - Corners[from]);
        var right = new Vector3(along.Z, 0, -along.X);
        return (Corners[from] + (along * JunctionRadius) + (right * FromCentre), Corners[to] - (along * JunctionRadius) + (right * FromCentre));
    }

    private static Vector3[] Line(Vector3 start, Vector3 end)
    {
        int pieces = (int)MathF.Ceiling(Vector3.Distance(start, end) / 5);
        return [.. Enumerable.Range(0, pieces + 1).Select(i => Vector3.Lerp(start, end, i / (float)pieces))];
    }

    /// <summary>A bend from one street into another, through where their lanes' lines meet; straight across when they do not.</summary>
    private static Vector3[] Curve(Vector3 start, Vector3 inwards, Vector3 end, Vector3 outwards)
    {
        Vector2 a = new(inwards.X, inwards.Z);
        Vector2 b = new(outwards.X, outwards.Z);
        float cross = (a.X * b.Y) - (a.Y * b.X);
        Vector3 control = (start + end) / 2;
        if (MathF.Abs(cross) > 1e-3f)
        {
            Vector2 gap = new(end.X - start.X, end.Z - start.Z);
            float t = ((gap.X * b.Y) - (gap.Y * b.X)) / cross;
            control = start + (inwards * t);
        }

        const int Pieces = 8;
        return [.. Enumerable.Range(0, Pieces + 1).Select(i =>
        {
            float t = i / (float)Pieces;
            return ((1 - t) * (1 - t) * start) + (2 * (1 - t) * t * control) + (t * t * end);
        })];
    }

    private static string Entry(string name, Vector3[] points, string[] next, string? junction)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $$"""{ "name": "{{name}}", "points": [{{string.Join(", ", points.Select(Number))}}], """);
        text.Append(CultureInfo.InvariantCulture, $$"""
            "next": [{{string.Join(", ", next.Select(lane => $"\"{lane}\""))}}], "junction": {{(junction is null ? "null" : $"\"{junction}\"")}}, "width": {{LaneWidth}} }
            """);
        return text.ToString();
    }

    /// <summary>In the file's axes, whose z is the engine's turned round.</summary>
    private static string Number(Vector3 point) => string.Create(CultureInfo.InvariantCulture, $"[{point.X}, {point.Y}, {-point.Z}]");
}
