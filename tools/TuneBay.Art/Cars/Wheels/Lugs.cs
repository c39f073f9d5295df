namespace TuneBay.Art.Cars.Wheels;

/// <summary>The blocks of an off-road tread: two staggered rows in the middle, and a row that wraps over each shoulder.</summary>
internal static class Lugs
{
    /// <summary>How far the carcass lies below their tops.</summary>
    public const float Depth = .017f;

    /// <summary>Each block's top from its inner end outwards, and how many pitches further round each point lies.</summary>
    private static readonly (float Radius, float Z, float Lead)[][] Rows =
    [
        [(Wheel.Radius, -.004f, .3f), (Wheel.Radius, .042f, .62f)],
        [
            (Wheel.Radius, .054f, .2f),
            (Wheel.Radius - .001f, .102f, 0),
            (Wheel.Radius - .012f, .116f, 0),
            (Wheel.Radius - .036f, Wheel.HalfWidth, 0),
        ],
    ];

    /// <summary>Every block is rooted along this line, deep in the carcass.</summary>
    private static readonly (float Radius, float Z) Root = (Wheel.Radius - .04f, .1f);

    public static Mesh Build(TyreStyle style)
    {
        float pitch = Tau / style.Blocks;
        var pair = Mesh.Join(Rows.Select(top => Block(top, pitch, pitch * (1 - style.CutWidth))));
        var bothSides = Mesh.Join(pair, pair.Scale(1, 1, -1).RotateZ(pitch / 2));
        return Mesh.Join(Enumerable.Range(0, style.Blocks).Select(block => bothSides.RotateZ(block * pitch)));
    }

    private static Mesh Block((float Radius, float Z, float Lead)[] top, float pitch, float length)
    {
        Vector3[] Edge(float turn, bool isRoot) => [.. top.Select(point =>
        {
            var (sine, cosine) = SinCos(turn + point.Lead * pitch);
            return new Vector3(new Vector2(cosine, sine) * (isRoot ? Root.Radius : point.Radius), isRoot ? Min(point.Z, Root.Z) : point.Z);
        })];

        Vector3[][] edges = [Edge(0, isRoot: true), Edge(0, isRoot: false), Edge(length, isRoot: false), Edge(length, isRoot: true)];
        var faces =
            from side in Enumerable.Range(0, edges.Length - 1)
            from step in Enumerable.Range(0, top.Length - 1)
            select Shapes.Quad(edges[side][step], edges[side + 1][step], edges[side + 1][step + 1], edges[side][step + 1]);
        var innerEnd = Shapes.Quad(edges[3][0], edges[2][0], edges[1][0], edges[0][0]);
        var outerEnd = Shapes.Quad(edges[0][^1], edges[1][^1], edges[2][^1], edges[3][^1]);
        return Mesh.Join([.. faces, innerEnd, outerEnd]);
    }
}
