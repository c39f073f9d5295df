using TuneBay.Art.Geometry;
using TuneBay.Art.Models;
using TuneBay.Art.Simplification;

namespace TuneBay.Art.Tests.Simplification;

public sealed class SimplifierTests
{
    [Fact]
    public void A_sheet_cut_into_two_materials_loses_most_triangles_but_keeps_its_areas_and_stays_joined()
    {
        const float Radius = .12f;
        var sheet = Shapes.Grid(40, 40, (column, row) => new(new(column * .01f - .2f, row * .01f - .2f, 0), Vector3.UnitZ));
        var (disc, rest) = sheet.Split(point => point.Length() - Radius - 1e-4f);
        var part = new Part().Add(new Material("Disc"), disc).Add(new Material("Rest"), rest);

        Mesh[] pieces = [.. part.Simplified().Primitives.Select(each => each.Mesh)];

        var whole = Mesh.Join(pieces);
        Assert.InRange(whole.Triangles.Count, 1, sheet.Triangles.Count / 10);
        Assert.Equal(MathF.PI * Radius * Radius, Area(pieces[0]), tolerance: .001f);
        Assert.Equal(.16f, Area(whole), tolerance: .0001f);
        Assert.DoesNotContain(whole.Bordered().Rim, edge => edge.Start.Position.Length() < .19f);
    }

    private static float Area(Mesh mesh) => mesh.Triangles.Sum(triangle => triangle.Face.Length()) / 2;
}
