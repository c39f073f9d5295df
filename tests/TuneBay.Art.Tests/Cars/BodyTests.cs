/*
 * Shoots lines at the built cars, or moves points of them, and fails where a surface shows its
 * back, a door enters the body or a wheel strikes something. Each theory runs once per design,
 * named through Cars. The triangles come from the shared BuiltCars, while the door test also
 * builds a BodySurface, whose Distance is negative inside the body.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Body;
using TuneBay.Art.Geometry;
using TuneBay.Art.Rays;
using static TuneBay.Art.Tests.BuiltCars;

namespace TuneBay.Art.Tests.Cars;

public sealed class BodyTests
{
    public static TheoryData<string> Cars => [.. CarBuilder.Designs.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void No_hole_or_inside_out_surface_shows_from_anywhere_round_the_car(string car)
    {
        const int Rays = 200_000;
        var outside = new RayTree(Triangles(car, name => !name.StartsWith("Wheel_", StringComparison.Ordinal)));
        var random = new Random(1);
        float Between(float low, float high) => Maths.Lerp(low, high, random.NextSingle());

        // Each ray starts 6 from the car's upright axis and aims at a random point within its
        // bulk. The seed is fixed and the draws run in sequence, so a failure repeats; running
        // them in parallel would break that. With 200,000 rays the limit is 40, so 39 leaks pass
        // and 40 fail.
        var leaks = Enumerable.Range(0, Rays).Select(_ =>
        {
            var eye = Vector3.Transform(new(6, Between(.3f, 5), 0), Matrix4x4.CreateRotationY(Between(0, MathF.Tau)));
            var direction = Vector3.Normalize(new Vector3(Between(-.9f, .9f), Between(.2f, 1.5f), Between(-2.3f, 2.3f)) - eye);
            var hit = outside.Cast(eye, direction, RayHit.None);
            return (hit.IsFromBehind, Point: eye + direction * hit.Distance);
        }).Where(ray => ray.IsFromBehind).Select(ray => ray.Point).ToList();

        // A few rays always slip through hairline cracks; a hole the size of a thumb lets in many more.
        Assert.True(leaks.Count < Rays / 5000, $"{leaks.Count} rays met the back of a surface: {string.Join(' ', leaks.Take(20))}");
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Doors_swing_without_cutting_into_the_panel_ahead(string car)
    {
        var body = new BodySurface(CarBuilder.Designs.Single(design => design.Name == car));
        foreach (string door in (string[])["FrontL", "BackL"])
        {
            var hinge = Ranges[car].Car.Single(node => node.Name == $"Hinge_{door}").Transform.Translation;
            var points = Triangles(car, name => name == $"Door_{door}").Select(triangle => triangle.A.Position).Distinct().ToList();

            var swept =
                from degrees in Maths.Spread(5, 65, 6)
                from point in points
                select Vector3.Transform(point, Matrix4x4.CreateRotationY(-float.DegreesToRadians(degrees), hinge));

            // Points level with the hinge or behind it are ignored, with .004 to spare.
            Assert.DoesNotContain(swept, point => point.Z > hinge.Z + .004f && body.Distance(point) < 0);
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Wheels_clear_the_body_and_its_struts_at_any_height_and_steering_lock(string car)
    {
        // The wheels are left out because the spokes would otherwise strike the wheel they belong
        // to.
        var body = new RayTree(Triangles(car, name => !name.StartsWith("Wheel_", StringComparison.Ordinal)));

        Assert.DoesNotContain(WheelSweep(car), spoke => body.IsBlocked(spoke.Start, spoke.End));
    }
}
