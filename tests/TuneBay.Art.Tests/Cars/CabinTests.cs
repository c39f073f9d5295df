/*
 * Checks the cabin furniture against the smooth body of its design, without the assembled cars.
 * One test takes every corner of the cabin, doors and mats and asks BodySurface where it lies; the
 * other looks straight down into the cabin through a RayTree. Both make a fresh BodySurface
 * through BodyOf.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Interior;
using TuneBay.Art.Geometry;
using TuneBay.Art.Models;
using TuneBay.Art.Rays;

namespace TuneBay.Art.Tests.Cars;

public sealed class CabinTests
{
    public static TheoryData<string> Cars => [.. CarBuilder.Designs.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void Nothing_pokes_through_the_body_or_into_a_wheel_well(string car)
    {
        var body = BodyOf(car);
        var furniture = new CabinFurniture(body);
        Part[] parts = [furniture.Cabin(), furniture.Door(End.Front), furniture.Door(End.Back), furniture.Mats()];

        var points = parts.SelectMany(Triangles).SelectMany(each => new[] { each.A.Position, each.B.Position, each.C.Position }).ToList();

        // Distance is negative inside, so a corner must lie at least .01 within the body: -.02
        // passes and -.005 fails.
        Assert.DoesNotContain(points, point => body.Distance(point) > -.01f || point.Y < body.Design.SillY);
        Assert.DoesNotContain(points, point => body.Arch(point) < BodySurface.WellRoom && MathF.Abs(point.X) > BodySurface.BackWellX);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void The_ground_cannot_be_seen_through_the_cabin(string car)
    {
        var body = BodyOf(car);
        var design = body.Design;
        var cabin = new RayTree(Triangles(new CabinFurniture(body).Cabin()));

        // Eyes hang .15 above the belt line. The grid is wider than the cabin, so an eye counts
        // only where the body is more than .1 deep just below the belt. A first hit .6 down
        // passes, one 1.2 down is a leak.
        var leaks =
            from z in Maths.Spread(design.BacklightFoot.X + .1f, design.Cowl.X - .1f, 60)
            from across in Maths.Spread(-1, 1, 30)
            let eye = new Vector3(across, design.Belt[z] + .15f, z)
            let isOverCabin = body.Distance(eye with { Y = design.Belt[z] - .05f }) < -.1f
            where isOverCabin && cabin.Cast(eye, -Vector3.UnitY, RayHit.None) is { Distance: > 1 }
            select eye;

        Assert.Empty(leaks);
    }

    private static BodySurface BodyOf(string car) => new(CarBuilder.Designs.Single(design => design.Name == car));

    private static IEnumerable<Triangle> Triangles(Part part) => part.Primitives.SelectMany(each => each.Mesh.Triangles);
}
