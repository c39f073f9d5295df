using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;
using static TuneBay.Art.Town.StreetPlan;

namespace TuneBay.Art.Town;

/// <summary>The streets with their markings, the kerbs and pavements, the grass of the blocks, and the edge of the town.</summary>
internal static class Ground
{
    /// <summary>Close enough for the shadows of buildings and trees to read on the ground.</summary>
    public const float Spacing = 2.5f;

    /// <summary>Enough for the depth buffer to keep paint above the asphalt at the far end of a long straight.</summary>
    public const float MarkingHeight = .012f;

    /// <summary>The edge of the town, measured outwards from the ring road's outer kerb.</summary>
    public const float WallFrom = 5.5f;

    private const float UnderKerb = .2f;

    public const float WallTo = 5.9f;
    public const float WallHeight = 1.05f;
    public const float HedgeTo = 7.3f;
    public const float HedgeHeight = 2.4f;

    private static readonly Vector3 KerbStone = Rgb(0x9C9A94);
    private static readonly Vector3 Paint = Rgb(0xE6E6E0);
    private static readonly Vector3 Concrete = Rgb(0xA29E94);
    private static readonly Vector3 Hedge = Rgb(0x2F4A1E);

    /// <summary>The ring road's outer kerb, round the whole town.</summary>
    public static RoundedRectangle OuterKerb => new(
        new(-RingHalf - HalfWidth), new(RingHalf + HalfWidth), [.. Enumerable.Repeat(BendRadius + HalfWidth, 4)]);

    public static void Lay(Layers layers)
    {
        foreach (var street in Streets)
        {
            var centre = street.CentreLine(Spacing);
            // The outer edges reach under the kerbs, so that no chord of a bend leaves a gap in front of one.
            float[] across = [-HalfWidth - UnderKerb, -LaneOffset, 0, LaneOffset, HalfWidth + UnderKerb];
            foreach (var (left, right) in across.Zip(across.Skip(1)))
                layers.Asphalt.Add(Sheets.Band(centre, left, right, 0, OnAsphalt));

            Markings(layers.Plain, street, centre);
        }

        foreach (var junction in Junctions)
            layers.Asphalt.Add(Sheets.Grid(junction - new Vector2(JunctionHalf), junction + new Vector2(JunctionHalf), 0, 2.4f, OnAsphalt));

        foreach (var block in Blocks)
        {
            var kerb = block.Kerb;
            Kerb(layers, kerb, 1);

            // Rings as far as the rounded corners reach, then an even grid, whose light has no streaks.
            float sharp = kerb.Radii.Max();
            Loops(layers.Grass, kerb, [.. new[] { PavementWidth, (PavementWidth + sharp) / 2, sharp }.Distinct()], OnGrass);
            layers.Grass.Add(Sheets.Grid(kerb.Low + new Vector2(sharp), kerb.High - new Vector2(sharp), KerbHeight, 4, OnGrass));
        }

        var edge = OuterKerb;
        Kerb(layers, edge, -1);
        Loops(layers.Grass, edge, [-PavementWidth, -WallFrom - .2f], OnGrass);
        Barrier(layers.Plain, edge);
    }

    public static Vector2 OnAsphalt(Vector3 point) => new Vector2(point.X, point.Z) / GroundPictures.AsphaltTile;

    public static Vector2 OnPaving(Vector3 point) => new Vector2(point.X, point.Z) / GroundPictures.PavingTile;

    public static Vector2 OnGrass(Vector3 point) => new Vector2(point.X, point.Z) / GroundPictures.GrassTile;

    /// <summary>The part of a line between two distances along it.</summary>
    public static Vector2[] Portion(Vector2[] line, float[] distances, float from, float to)
    {
        Vector2 At(float distance)
        {
            int index = Math.Clamp(Array.FindIndex(distances, each => each >= distance), 1, line.Length - 1);
            float share = (distance - distances[index - 1]) / (distances[index] - distances[index - 1]);
            return Vector2.Lerp(line[index - 1], line[index], Clamp01(share));
        }

        return [At(from), .. line.Where((_, index) => distances[index] > from && distances[index] < to), At(to)];
    }

    /// <summary>The upright face of a kerb and the paving behind it. The side is 1 for land inside the outline, -1 outside it.</summary>
    private static void Kerb(Layers layers, RoundedRectangle outline, float side)
    {
        Vector3[] Ring(float inset) => [.. outline.Loop(side * inset, Spacing).Select(point => At(point, KerbHeight))];
        var (edge, stone) = (Ring(0), Ring(.22f));
        var foot = edge.Select(point => point with { Y = 0 }).ToArray();
        layers.Plain.Add(Sheets.Wall(foot, KerbHeight, index => Unit(edge[index] - stone[index]), closed: true), KerbStone * .9f);
        layers.Plain.Add(Sheets.Between(edge, stone, Vector3.UnitY, closed: true), KerbStone);
        layers.Paving.Add(Sheets.Between(stone, Ring(PavementWidth / 2), Vector3.UnitY, OnPaving, closed: true));
        layers.Paving.Add(Sheets.Between(Ring(PavementWidth / 2), Ring(PavementWidth), Vector3.UnitY, OnPaving, closed: true));
    }

    /// <summary>Grass between outlines at the given insets.</summary>
    private static void Loops(Layer layer, RoundedRectangle outline, float[] insets, Func<Vector3, Vector2> uvAt)
    {
        var rings = insets.Select(inset => outline.Loop(inset, Spacing).Select(point => At(point, KerbHeight)).ToArray()).ToArray();
        foreach (var (inner, outer) in rings.Zip(rings.Skip(1)))
            layer.Add(Sheets.Between(inner, outer, Vector3.UnitY, uvAt, closed: true));
    }

    /// <summary>A low concrete wall, and a hedge behind it too thick and tall to drive through.</summary>
    private static void Barrier(Layer plain, RoundedRectangle edge)
    {
        const float Coarse = 6;
        Vector3[] Ring(float outwards, float height) => [.. edge.Loop(-outwards, Coarse).Select(point => At(point, height))];
        Vector3 Inwards(Vector3[] ring, int index)
        {
            var heading = ring[(index + 1) % ring.Length] - ring[(index + ring.Length - 1) % ring.Length];
            var across = Unit(new Vector3(heading.Z, 0, -heading.X));
            return Vector3.Dot(across, ring[index]) > 0 ? -across : across;
        }

        var wallFoot = Ring(WallFrom, KerbHeight);
        var wallBack = Ring(WallTo, KerbHeight);
        plain.Add(Sheets.Wall(wallFoot, WallHeight, index => Inwards(wallFoot, index), closed: true), Concrete);
        plain.Add(Sheets.Between(
            [.. wallFoot.Select(point => point + new Vector3(0, WallHeight, 0))],
            [.. wallBack.Select(point => point + new Vector3(0, WallHeight, 0))],
            Vector3.UnitY,
            closed: true), Concrete * 1.08f);

        var hedgeFront = Ring(WallTo, KerbHeight);
        var hedgeBack = Ring(HedgeTo, KerbHeight);
        var lift = new Vector3(0, HedgeHeight, 0);
        var hedge = Mesh.Join(
            Sheets.Wall(hedgeFront, HedgeHeight, index => Inwards(hedgeFront, index), closed: true),
            Sheets.Between([.. hedgeFront.Select(point => point + lift)], [.. hedgeBack.Select(point => point + lift)], Vector3.UnitY, closed: true));
        plain.Add(hedge.Map(vertex => vertex with
        {
            Colour = new(Hedge * Noise.Vary(Noise.Smooth(new Vector2(vertex.Position.X + vertex.Position.Y, vertex.Position.Z) * .4f), .25f), 1),
        }));
    }

    private static void Markings(Layer plain, Street street, Vector2[] centre)
    {
        const float Width = .12f;
        const float Solid = 10;
        var distances = Track.Distances(centre);
        float length = distances[^1];
        void Stripe(float from, float to, float left, float right) =>
            plain.Add(Sheets.Band(Portion(centre, distances, from, to), left, right, MarkingHeight), Paint);

        bool startsAtCrossing = IsCrossroads(street.Corners[0]);
        bool endsAtCrossing = IsCrossroads(street.Corners[^1]);
        float first = startsAtCrossing ? 5.5f : 0;
        float last = endsAtCrossing ? length - 5.5f : length;
        Stripe(first, Solid, -Width / 2, Width / 2);
        Stripe(length - Solid, last, -Width / 2, Width / 2);
        for (float dash = Solid + 3; dash + 3 < length - Solid; dash += 9)
            Stripe(dash, dash + 3, -Width / 2, Width / 2);

        float edgeLine = HalfWidth - .35f;
        Stripe(0, length, -edgeLine - Width / 2, -edgeLine + Width / 2);
        Stripe(0, length, edgeLine - Width / 2, edgeLine + Width / 2);

        // Traffic from a side street gives way: it stops at a line across its own lane.
        if (IsSideStreet(street.Corners[0], street.StartHeading))
            Stripe(.4f, .75f, -edgeLine, -.1f);
        if (IsSideStreet(street.Corners[^1], -street.EndHeading))
            Stripe(length - .75f, length - .4f, .1f, edgeLine);

        if (startsAtCrossing)
            Zebra(Stripe, 1);
        if (endsAtCrossing)
            Zebra((from, to, left, right) => Stripe(length - to, length - from, left, right), 1);
    }

    private static void Zebra(Action<float, float, float, float> stripe, float from)
    {
        foreach (float offset in Spread(-2.8f, 2.8f, 5))
            stripe(from, from + 3.2f, offset - .27f, offset + .27f);
    }

    private static IEnumerable<Vector2> ArmsOf(Vector2 junction) => Streets.SelectMany(street =>
        (street.Corners[0] == junction ? [street.StartHeading] : Array.Empty<Vector2>())
            .Concat(street.Corners[^1] == junction ? [-street.EndHeading] : []));

    private static bool IsCrossroads(Vector2 junction) => ArmsOf(junction).Count() == 4;

    /// <summary>Whether a street leaves a junction of three along the arm that has nothing opposite.</summary>
    private static bool IsSideStreet(Vector2 junction, Vector2 arm)
    {
        var arms = ArmsOf(junction).ToList();
        return arms.Count == 3 && !arms.Any(other => Vector2.Dot(other, arm) < -.9f);
    }
}
