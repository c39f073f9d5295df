using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Wheels;
using TuneBay.Art.Catalogue;
using TuneBay.Art.Geometry;
using TuneBay.Art.Models;

namespace TuneBay.Art.Tests;

/// <summary>The cars and their products, built once for all tests, which must leave them as they are. No occlusion is baked.</summary>
internal static class BuiltCars
{
    private static readonly (string Name, float Degrees)[] Locks =
        [("Wheel_BackL", 0), ("Wheel_FrontL", 0), ("Wheel_FrontL", 28), ("Wheel_FrontL", -28)];

    private static readonly Lazy<Dictionary<string, CarRange>> Built = new(() => CarBuilder.Designs.AsParallel()
        .Select(design => new Bodywork(new(design)))
        .Select(bodywork => new CarRange(bodywork, CarBuilder.Assemble(bodywork)))
        .ToDictionary(range => range.Design.Name));

    private static readonly Lazy<List<Node>> Tyres =
        new(() => [.. TyreRange.All.Select(tyre => new Node(tyre.Code, Wheel.ShadedTyre(tyre.Style)))]);

    public static IReadOnlyDictionary<string, CarRange> Ranges => Built.Value;

    public static IEnumerable<Triangle> Triangles(params IEnumerable<Node> nodes) =>
        nodes.SelectMany(node => node.PlacedParts()).SelectMany(part => part.Primitives).SelectMany(each => each.Mesh.Triangles);

    public static IEnumerable<Triangle> Triangles(string car, Func<string, bool> isWanted) =>
        Triangles(Ranges[car].Car.Where(node => isWanted(node.Name)));

    /// <summary>Lines from the left hubs to every point of their wheels, with any tyre, at each ride height and steering lock.</summary>
    public static IEnumerable<(Vector3 Start, Vector3 End)> WheelSweep(string car) =>
        from turned in Locks
        let wheel = Ranges[car].Car.Single(node => node.Name == turned.Name)
        let hub = wheel.Transform.Translation
        let steering = Matrix4x4.CreateRotationY(float.DegreesToRadians(turned.Degrees))
        let tyres = new Node("Tyres") { Transform = wheel.Transform, Children = Tyres.Value }
        from point in Triangles(wheel, tyres).Select(triangle => triangle.A.Position).Distinct()
        from ride in (float[])[-.03f, .03f, .09f]
        let centre = hub - Vector3.UnitY * ride
        select (centre, centre + Vector3.Transform(point - hub, steering));
}
