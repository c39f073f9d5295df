using TuneBay.Art.Geometry;
using TuneBay.Art.Rays;

namespace TuneBay.Art.Tests.Rays;

public sealed class RayTreeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_finds_the_same_hit_in_the_tree_as_by_trying_every_triangle(bool frontsOnly)
    {
        var random = new Random(1);
        Vector3 Anywhere() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
        Triangle[] triangles = [.. Enumerable.Range(0, 20).SelectMany(_ => Shapes.Box(new(.25f)).Move(Anywhere()).Triangles)];
        RayTree[] singles = [.. triangles.Select(triangle => new RayTree([triangle]))];
        var tree = new RayTree(triangles, frontsOnly);

        for (int ray = 0; ray < 300; ray++)
        {
            var (origin, direction) = (Anywhere(), Vector3.Normalize(Anywhere()));
            var expected = singles.Select((single, index) => single.Cast(origin, direction, RayHit.None) with { Triangle = index })
                .Where(hit => !(frontsOnly && hit.IsFromBehind))
                .Prepend(RayHit.None)
                .MinBy(hit => hit.Distance);
            Assert.Equal(expected, tree.Cast(origin, direction, RayHit.None));
            Assert.Equal(expected.Distance < 1, tree.IsBlocked(origin, origin + direction));
        }
    }
}
