namespace TuneBay.Art.Cars.Body;

/// <summary>Meshes the left half of a body by casting rays from inside it.</summary>
internal sealed class SkinMesher(BodySurface body)
{
    private const float FanLength = .8f;
    private const int SamplesPerSection = 300;
    private const float ShortestEdge = .012f;
    private const float ShapeTolerance = .001f;

    /// <summary>The error of an interpolated normal in radians, times the length of its edge.</summary>
    private const float ShadingTolerance = .00022f;

    private readonly Design design = body.Design;

    /// <summary>
    /// Good enough for surfaces that are seen only from inside. Its normals are blurred, so that it can be pushed in
    /// by more than the radius of a fillet without folding over.
    /// </summary>
    public Mesh Coarse() => Plain(.13f, 20)
        .Refine((a, b) => Vertex.Mix(a, b, .5f) is var middle && Abs(body.Distance(middle.Position)) > .005f ? Snap(middle) : null)
        .Map(vertex => vertex with { Normal = Unit(Gradient(body.Distance, vertex.Position, step: .08f)) });

    /// <summary>The plain skin with a row of edges on either side of every feature line, refined where it would shade wrongly.</summary>
    public Mesh Detailed()
    {
        var skin = Plain(.045f, 56).Keep(point => design.SillY - .03f - point.Y);
        var lines = FeatureLines().ToArray();
        foreach (var (line, within) in lines)
        {
            foreach (float side in (float[])[-CreaseRadius, CreaseRadius])
                skin = skin.Score(point => line(point) + side, within, vertex => Snap(vertex, point => line(point) + side));
        }

        bool IsOnCrease(Vector3 point) => lines.Any(crease => Abs(crease.Line(point)) < CreaseRadius * 1.1f && crease.Within(point));
        return skin.Refine((a, b) =>
        {
            float length = Vector3.Distance(a.Position, b.Position);
            var guess = Vertex.Mix(a, b, .5f);
            if (length < ShortestEdge || IsInWheelOpening(guess.Position) || IsOnCrease(guess.Position))
                return null;

            var truth = Snap(guess);
            bool sags = Vector3.Distance(guess.Position, truth.Position) > ShapeTolerance;
            bool shadesWrongly = Vector3.Distance(guess.Normal, truth.Normal) * length > ShadingTolerance;
            return sags || shadesWrongly ? truth : null;
        });
    }

    private static Vector3 Onto(Field field, Vector3 point)
    {
        var slope = Gradient(field, point);
        return point - slope * field(point) / slope.LengthSquared();
    }

    private bool IsInWheelOpening(Vector3 point) => body.Arch(point) < -.05f;

    /// <summary>Upright sections, parallel along the middle and fanning round each end.</summary>
    private Mesh Plain(float spacing, int rows)
    {
        float back = design.TailZ + FanLength;
        float front = design.NoseZ - FanLength;
        int fan = (int)(2 * FanLength / spacing);
        int middle = (int)((front - back) / spacing);
        var sections = Enumerable.Range(0, 2 * fan + middle + 1).AsParallel().AsOrdered().Select(i =>
        {
            float turn = PI / 2 * (Clamp01(i / (float)fan) + Clamp01((i - fan - middle) / (float)fan));
            var origin = new Vector3(0, .5f, Lerp(back, front, Clamp01((i - fan) / (float)middle)));
            return Section(origin, new(Max(0, Sin(turn)), 0, -Cos(turn)), rows);
        }).ToArray();
        return Shapes.Grid(sections.Length - 1, rows, (column, row) => sections[column][row]);
    }

    /// <summary>The nearest point of the surface; if a line is given, the nearest that is also on the line.</summary>
    private Vertex Snap(Vertex vertex, Field? line = null)
    {
        var point = vertex.Position;
        for (int i = 0; i < (line is null ? 3 : 6); i++)
            point = line is null ? Onto(body.Distance, point) : Onto(line, Onto(body.Distance, point));

        return new(point, Unit(Gradient(body.Distance, point)));
    }

    /// <summary>Spreads the rows by length plus turning, so that they crowd into the fillets.</summary>
    private Vertex[] Section(Vector3 origin, Vector3 outward, int rows)
    {
        Vertex At(float sample)
        {
            float angle = Lerp(-.55f, PI / 2, sample / SamplesPerSection);
            return body.Probe(origin, outward * Max(0, Cos(angle)) + Vector3.UnitY * Sin(angle));
        }

        float[] cost = new float[SamplesPerSection + 1];
        var previous = At(0);
        for (int i = 1; i <= SamplesPerSection; i++)
        {
            var current = At(i);
            float length = Vector3.Distance(current.Position, previous.Position);
            cost[i] = cost[i - 1] + length + Min(.25f * Vector3.Distance(current.Normal, previous.Normal), 3 * length);
            previous = current;
        }

        return [.. Spread(0, cost[^1], rows).Select(wanted =>
        {
            int i = Math.Max(1, Array.FindIndex(cost, reached => reached >= wanted));
            return At(i - 1 + (wanted - cost[i - 1]) / (cost[i] - cost[i - 1]));
        })];
    }

    private IEnumerable<(Field Line, Func<Vector3, bool> Within)> FeatureLines()
    {
        var sculpture = design.Sculpture;
        bool IsOnFlank(Vector3 point) => point.X > .6f && !IsInWheelOpening(point);
        yield return (point => body.Arch(point) - BodySurface.ArchLipWidth, IsOnFlank);
        foreach (var ridge in sculpture.FlankRidges)
            yield return (point => point.Y - ridge.Line[point.Z], point => IsOnFlank(point) && ridge.Reaches(point.Z));
        foreach (var ridge in sculpture.BonnetRidges)
            yield return (point => point.X - ridge.Line[point.Z], point => ridge.Reaches(point.Z) && Abs(body.Deck(point)) < .06f);
        foreach (float y in sculpture.Nose.Profile.Creases)
            yield return (point => point.Y - y, point => body.Nose(point) > -sculpture.Nose.CornerBlend);
        foreach (float y in sculpture.Tail.Profile.Creases)
            yield return (point => point.Y - y, point => body.Tail(point) > -sculpture.Tail.CornerBlend);
    }
}
