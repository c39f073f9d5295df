/*
 * Puts each light offered for download on its car and looks for contact, collisions and hidden
 * faces, by the same line and surface checks as FitTests. Models picks the offers that have a
 * model and Shape gives their fitted triangles. Offers that are only a picture are checked through
 * the factory part at their anchor. The car and the offers come from BuiltCars and BuiltContent,
 * which are shared, so nothing here may alter them.
 */
using TuneBay.Art.Content;
using TuneBay.Art.Geometry;
using TuneBay.Art.Rays;
using TuneBay.Art.Tests.Cars;
using static TuneBay.Art.Tests.BuiltCars;

namespace TuneBay.Art.Tests.Content;

/// <summary>Downloaded lights must sit on their car as the shipped parts do: on it, not floating, and through nothing else.</summary>
public sealed class ContentFitTests
{
    /// <summary>
    /// The reach of a probe to either side of a corner. A larger value lets lights hover further
    /// off the car unnoticed.
    /// </summary>
    private const float WidestGap = .006f;

    public static TheoryData<string> Cars => BodyTests.Cars;

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_light_model_touches_the_car_and_clears_the_floor_and_the_wheels(string car)
    {
        var trees = Ranges[car].Car.AsParallel().ToDictionary(node => node, node => new RayTree(Triangles(node)));
        (Vector3, Vector3)[] sweep = [.. WheelSweep(car)];

        bool Touches(Offer offer, Triangle[] shape)
        {
            var probes = shape.Select(each => (each.A.Lift(WidestGap).Position, each.A.Lift(-WidestGap).Position));
            // What stands at the light's own anchor does not count as contact.
            return trees.Any(rest => rest.Key != offer.Anchor && Crosses(probes.Concat(Edges(shape)), rest.Value));
        }

        // The checks run in turn and only the first fault is named, so a light that floats and
        // also blocks a wheel is listed as floating until it touches the car.
        var faults =
            from offer in Models(car)
            let shape = Shape(offer)
            let fault = !Touches(offer, shape) ? "floats"
                : shape.Any(each => each.A.Position.Y <= .03f) ? "is on the floor"
                : Crosses(sweep, new(shape)) ? "is in a wheel's way" : null
            where fault is not null
            select $"{offer.Code} {fault}";
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void No_light_model_cuts_through_the_parts_round_it(string car)
    {
        // Lamps are sunk into the body's openings and bumper lights into the bumper, as the factory's are: what else stands there counts.
        var others = Ranges[car].Car.Where(node => node.Name.StartsWith("Anchor_", StringComparison.Ordinal) || node.Name.StartsWith("Door_", StringComparison.Ordinal));
        var trees = others.AsParallel().ToDictionary(node => node, node => new RayTree(Triangles(node)));

        // Two meetings are allowed: a light with what stands at its own anchor, and a bumper light
        // with the back bumper it is sunk into. A light at any other anchor is still tested
        // against that bumper.
        Assert.Empty(
            from offer in Models(car)
            from other in trees
            where other.Key.Name != offer.Anchor.Name && !(other.Key.Name == "Anchor_BackBumper" && offer.Anchor.Name == "Anchor_BBumperLight")
            where Crosses(Edges(Shape(offer)), other.Value)
            select $"{offer.Code} through {other.Key.Name}");
    }

    /// <remarks>
    /// Seen from straight behind. Only what shines or reflects counts: the plate that holds it is meant to sink into the bumper.
    /// </remarks>
    [Theory]
    [MemberData(nameof(Cars))]
    public void No_back_bumper_buries_a_bumper_light(string car)
    {
        const float MostHidden = .15f;
        var bumpers = Ranges[car].Articles.Where(article => article.Line.Kind == "BackBumper")
            .ToDictionary(bumper => bumper.Code, bumper => new RayTree(Triangles(bumper.Pieces[0].Fitted)));

        Assert.Empty(
            from light in BuiltContent.Cars[car].BumperLights
            let face = Shape(light).Where(each => each.A.Normal.Z < -.5f && each.A.Colour.X > .3f).ToArray()
            from bumper in bumpers
            let hidden = Area(face.Where(each => bumper.Value.IsBlocked(each.Centre, each.Centre - Vector3.UnitZ))) / Area(face)
            where face.Length == 0 || hidden > MostHidden
            select $"{hidden:P0} of {light.Code} behind {bumper.Key}");
    }

    /// <summary>The game puts a picture on the first primitive of the factory lamp or mat, so that must span the whole picture.</summary>
    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_picture_without_a_model_has_a_factory_part_that_shows_all_of_it(string car)
    {
        var content = BuiltContent.Cars[car];
        var pictures = content.FrontLights.Concat(content.BackLights).Concat(content.Mats).Where(offer => offer.Model is null).ToList();
        Assert.NotEmpty(pictures);
        // Many pictures share an anchor, so each is looked at once.
        Assert.All(pictures.Select(offer => offer.Anchor).Distinct(), anchor =>
        {
            var first = anchor.Children[0].Part!.Primitives.First();
            var uvs = first.Mesh.Vertices.Select(vertex => vertex.Uv).ToList();
            Assert.NotNull(first.Material.ColourPicture);
            // Taking the larger of the two minima checks both directions at once: .01 and .04
            // pass, .01 and .2 fail. The maxima are treated the other way round, so both must
            // reach .95.
            Assert.InRange(Math.Max(uvs.Min(uv => uv.X), uvs.Min(uv => uv.Y)), 0, .05f);
            Assert.InRange(Math.Min(uvs.Max(uv => uv.X), uvs.Max(uv => uv.Y)), .95f, 1);
        });
    }

    /// <summary>
    /// Mats are left out, as only lights are tested for fit.
    /// </summary>
    private static IEnumerable<Offer> Models(string car)
    {
        var content = BuiltContent.Cars[car];
        return content.FrontLights.Concat(content.BackLights).Concat(content.BumperLights).Where(offer => offer.Model is not null);
    }

    /// <summary>On the car.</summary>
    private static Triangle[] Shape(Offer offer) => [.. Triangles(offer.Fitted)];

    private static float Area(IEnumerable<Triangle> triangles) => triangles.Sum(each => each.Face.Length() / 2);

    /// <summary>
    /// Gives the three sides of each triangle; a side shared by two triangles comes twice, which
    /// costs time but changes no answer.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3)> Edges(Triangle[] triangles) =>
        from triangle in triangles
        from turned in new[] { triangle, triangle.Rolled(), triangle.Rolled().Rolled() }
        select (turned.A.Position, turned.B.Position);

    private static bool Crosses(IEnumerable<(Vector3 Start, Vector3 End)> lines, RayTree surface) =>
        lines.Any(line => surface.IsBlocked(line.Start, line.End));
}
