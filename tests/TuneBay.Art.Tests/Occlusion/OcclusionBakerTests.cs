using TuneBay.Art.Geometry;
using TuneBay.Art.Models;
using TuneBay.Art.Occlusion;

namespace TuneBay.Art.Tests.Occlusion;

public sealed class OcclusionBakerTests
{
    private static readonly Material Solid = new("Solid");
    private static readonly Material Glass = new("Glass") { Transparency = Transparency.Blend };

    [Theory]
    [InlineData("nothing", 1, 1)]
    [InlineData("a glass lid", 1, 1)]
    [InlineData("a low lid", 0, .2)]
    [InlineData("a wall alongside", .6, .9)]
    [InlineData("a stud on a corner", 1, 1)]
    public void A_tile_is_shaded_by_what_stands_over_it(string neighbour, float darkest, float lightest)
    {
        var lid = Shapes.Box(new(5, .01f, 5)).Move(0, .1f, 0);
        var occluder = neighbour switch
        {
            "a glass lid" => new Part().Add(Glass, lid),
            "a low lid" => new Part().Add(Solid, lid),
            "a wall alongside" => new Part().Add(Solid, Shapes.Box(new(.01f, 5, 5)).Move(.3f, 0, 0)),
            "a stud on a corner" => new Part().Add(Solid, Shapes.Box(new(.01f)).Move(.2f, 0, .2f)),
            _ => new Part(),
        };

        float[] shading = ShadeTile(occluder);

        Assert.All(shading, value => Assert.InRange(value, darkest, lightest));
        Assert.Equal(shading, ShadeTile(occluder));
    }

    private static float[] ShadeTile(Part occluder)
    {
        var tile = new Part().Add(Solid, Shapes.Quad(new(-.2f, 0, .2f), new(.2f, 0, .2f), new(.2f, 0, -.2f), new(-.2f, 0, -.2f)));
        new OcclusionBaker([tile, occluder], (_, _) => 1).Bake(tile, Matrix4x4.Identity);
        return [.. tile.Primitives.Single().Mesh.Vertices.Select(vertex => vertex.Occlusion)];
    }
}
