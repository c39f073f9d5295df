using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A strip standing along a line: a fin, a splitter, a bright moulding or, in a glowing finish, a light guide.</summary>
/// <param name="Crest">The relief of its face.</param>
/// <param name="Root">The relief at which its sides end.</param>
internal sealed record Bar(Stroke Path, float Width, float Crest, float Root, Finish Finish) : Detail
{
    /// <summary>The bar before it is wrapped on to a chart.</summary>
    public static Mesh Flat(Stroke path, float width, float crest, float root, float longestStep = .06f)
    {
        var points = path.Sample(longestStep);
        bool isLoop = Vector2.Distance(points[0], points[^1]) < 1e-4f;
        int last = points.Count - 1;
        Vertex[] Section(int index)
        {
            var before = points[index > 0 ? index - 1 : isLoop ? last - 1 : 0];
            var after = points[index < last ? index + 1 : isLoop ? 1 : last];
            var along = Unit(new(after - points[index], 0)) * (after == points[index] ? 0 : 1)
                + Unit(new(points[index] - before, 0)) * (before == points[index] ? 0 : 1);
            var across = Vector3.Cross(Vector3.UnitZ, Unit(along));
            Vertex At(float side, float relief, float facing) =>
                new(new Vector3(points[index], relief) + across * side * width / 2, Unit(across * side + Vector3.UnitZ * facing));
            return [At(-1, root, .1f), At(-.8f, crest, 1.3f), At(.8f, crest, 1.3f), At(1, root, .1f)];
        }

        Vertex[][] sections = [.. Enumerable.Range(0, points.Count).Select(Section)];
        var mesh = Shapes.Grid(last, 3, (index, corner) => sections[index][corner]);
        if (!isLoop)
        {
            Cap(mesh, sections[0], points[0] - points[1]);
            Cap(mesh, sections[last], points[last] - points[last - 1]);
        }

        return mesh;
    }

    public override void Apply(Panel panel, Chart chart)
    {
        var bar = Flat(Path, Width, Crest, Root);
        panel.Fittings.Add(Finish, chart.Wrap(Finish.Material.Unlit ? bar.Map(DimTowardsRoot) : bar));
    }

    /// <summary>A light guide shines from its face; evenly bright sides would blur its shape.</summary>
    private Vertex DimTowardsRoot(Vertex vertex) => vertex.Position.Z < Crest ? vertex with { Colour = new(0, 0, 0, 1) } : vertex;

    private static void Cap(Mesh mesh, Vertex[] section, Vector2 facing)
    {
        Vertex[] corners = [.. section.Select(vertex => vertex with { Normal = Unit(new(facing, 0)) })];
        mesh.Add(corners[0], corners[1], corners[2], corners[3]);
    }
}
