/*
 * Builds the wheel that each design asks for, with its caliper unturned, and measures its pieces
 * by name. All sizes are taken about the X axis, which is the axle, so Radius drops X before it
 * measures.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Wheels;
using TuneBay.Art.Geometry;
using TuneBay.Art.Models;

namespace TuneBay.Art.Tests.Cars;

public sealed class WheelTests
{
    public static TheoryData<string> Cars => CabinTests.Cars;

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_wheel_has_the_standard_size_and_can_turn(string car)
    {
        var style = CarBuilder.Designs.Single(design => design.Name == car).Wheels;
        var pieces = new Wheel(style).Pieces(caliperTurn: 0).ToDictionary(node => node.Name, node => node.Part!);
        var tyre = Vertices(pieces["Tire"]);

        Assert.Equal(.35, tyre.Max(Radius), tolerance: .001);
        Assert.Equal(.265, tyre.Min(Radius), tolerance: .003);
        Assert.Equal(.235, tyre.Max(vertex => vertex.Position.X) - tyre.Min(vertex => vertex.Position.X), tolerance: .001);

        var caliper = Vertices(pieces["Caliper"]);
        var alloy = pieces["Rim"].Primitives.Single(each => each.Material.Name == "Rim").Mesh.Vertices;
        // Only alloy at the radii that the caliper fills can strike it as the wheel turns, so just
        // those points must lie further out along X than the whole caliper. Were there none, Min
        // would throw and the test fail.
        var passing = alloy.Where(vertex => Radius(vertex) > caliper.Min(Radius) && Radius(vertex) < caliper.Max(Radius));
        Assert.True(passing.Min(vertex => vertex.Position.X) > caliper.Max(vertex => vertex.Position.X), "The spokes strike the caliper.");

        var wall = tyre.Where(vertex => vertex.Normal.X > .9f).Select(vertex => vertex.Occlusion).ToList();
        Assert.True(wall.Max() - wall.Min() < .1f, "The shading would be seen to turn with the tyre.");
    }

    private static Vertex[] Vertices(Part part) => [.. part.Primitives.SelectMany(each => each.Mesh.Vertices)];

    private static float Radius(Vertex vertex) => (vertex.Position with { X = 0 }).Length();
}
