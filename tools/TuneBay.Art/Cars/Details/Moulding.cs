using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A solid of one section that runs along an end and stands well out from it: a splitter, a canard, a chin, a step.</summary>
/// <param name="Section">Points of (relief, height above the path): outwards along the top, then back along the underside.</param>
internal sealed record Moulding(Stroke Path, Vector2[] Section, Finish Finish) : Detail
{
    private const float LongestStep = .05f;
    private const float Root = -.04f;

    /// <summary>The share of its relief that the section keeps, from 0 at the path's start to 1 at its end.</summary>
    public Curve Taper { get; init; } = new((0, 1), (1, 1));

    /// <summary>Shaded smoothly round the section, which is left open at the back.</summary>
    public bool IsRounded { get; init; }

    /// <summary>A rounded section that starts on the skin is shaded there as the skin is, which hides the join.</summary>
    public bool IsFaired { get; init; }

    /// <summary>A thin plate with a chamfered edge.</summary>
    public static Moulding Blade(Stroke path, float thickness, float reach, Finish finish)
    {
        float half = thickness / 2;
        return new(path, [new(Root, half), new(reach - half, half), new(reach, 0), new(reach - half, -half), new(Root, -half)], finish);
    }

    /// <summary>A skirt that grows out of the skin at the path, flares as it falls, and dies away at the path's end.</summary>
    public static Moulding Chin(Stroke path, Finish finish)
    {
        Vector2[] section =
        [
            new(-.001f, 0), new(.004f, -.014f), new(.018f, -.029f), new(.04f, -.043f), new(.053f, -.053f), new(.056f, -.064f),
            new(.054f, -.079f), new(.044f, -.085f), new(2 * Root, -.085f),
        ];
        return new(path, section, finish) { Taper = new((0, 1), (.6, .95), (.85, .6), (1, .08)), IsRounded = true, IsFaired = true };
    }

    public override void Apply(Panel panel, Chart chart)
    {
        var places = Path.Sample(LongestStep);
        int last = places.Count - 1;
        Vector3[][] rings = [.. Enumerable.Range(0, places.Count).Select(index => Ring(chart, places, index))];
        Mesh Skin(Func<Vector3[], Vector3[]> strip) => Shapes.Loft([.. rings.Select(strip)]);
        Mesh Facet(int corner) => Skin(ring => [ring[corner], ring[(corner + 1) % ring.Length]]);
        var sides = IsRounded ? Skin(ring => ring) : Mesh.Join(Enumerable.Range(0, Section.Length).Select(Facet));
        sides = chart.Rightwards > 0 ? sides : sides.Flip();
        panel.Fittings.Add(Finish, IsFaired ? sides.Map(vertex => Faired(chart, vertex)) : sides, Cap(rings[last], rings[last - 1]));
        if (places[0].X > 0)
            panel.Fittings.Add(Finish, Cap(rings[0], rings[1]));
    }

    private static Vertex Faired(Chart chart, Vertex vertex) =>
        vertex.Uv.Y == 0 ? vertex with { Normal = chart.Skin(chart.Locate(vertex.Position)).Normal } : vertex;

    private static Mesh Cap(Vector3[] ring, Vector3[] neighbour) =>
        Vector3.Dot(Polygon.Area(ring), ring[0] - neighbour[0]) > 0 ? Polygon.Fill(ring) : Polygon.Fill(ring).Flip();

    private Vector3[] Ring(Chart chart, List<Vector2> places, int index)
    {
        var place = places[index];
        var heading = Vector2.Normalize(places[Math.Min(index + 1, places.Count - 1)] - places[Math.Max(index - 1, 0)]);
        var sideways = Vector3.Cross(Vector3.UnitY, chart.Outwards(place)) * chart.Rightwards;
        var up = place.X == 0 ? Vector3.UnitY : Vector3.UnitY * heading.X - sideways * heading.Y;
        float taper = Taper[index / (places.Count - 1f)];
        return [.. Section.Select(point => chart.Point(place, point.X > 0 ? point.X * taper : point.X) + up * point.Y)];
    }
}
