/*
 * Tests options on the car by crossing lines with surfaces. Shape gives the fitted triangles of an
 * article, Edges turns triangles into lines, and Crosses asks a RayTree whether any line is
 * blocked. Depending on the test the option supplies the lines or the surface; the other side is
 * the car, its wheels, its opened doors or another article. Failures are gathered as codes, so one
 * run names every offender.
 */
using TuneBay.Art.Catalogue;
using TuneBay.Art.Geometry;
using TuneBay.Art.Rays;
using TuneBay.Art.Tests.Cars;
using static TuneBay.Art.Tests.BuiltCars;

namespace TuneBay.Art.Tests.Catalogue;

public sealed class FitTests
{
    public static TheoryData<string> Cars => BodyTests.Cars;

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_option_touches_the_car(string car)
    {
        const float WidestGap = .006f;
        var trees = Ranges[car].Car.AsParallel().ToDictionary(node => node, node => new RayTree(Triangles(node)));

        bool Touches(Article option)
        {
            var triangles = Shape(option);
            // Each probe runs from .006 on one side of a corner to .006 on the other, so a part
            // that lies flat on the body without cutting it still counts as touching.
            var probes = triangles.Select(each => (each.A.Lift(WidestGap).Position, each.A.Lift(-WidestGap).Position));
            // The option's own anchor is skipped, or what already stands there would pass for
            // contact with the car.
            return trees.Any(rest => rest.Key != option.Pieces[0].Anchor && Crosses(probes.Concat(Edges(triangles)), rest.Value));
        }

        Assert.Empty(Options(car).Where(option => !Touches(option)).Select(option => option.Code));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_option_clears_the_floor_and_the_wheels_at_any_height_and_steering_lock(string car)
    {
        // Matches the lowest ride in WheelSweep, where the wheels rise .03 into the body: a point
        // at .03 would then be on the ground.
        const float Drop = .03f;
        (Vector3, Vector3)[] sweep = [.. WheelSweep(car)];

        Assert.Empty(Options(car).Where(option => Shape(option).Any(each => each.A.Position.Y <= Drop)).Select(option => option.Code));
        Assert.Empty(Options(car).Where(option => Crosses(sweep, new(Shape(option)))).Select(option => option.Code));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void The_doors_swing_clear_of_every_side_step_and_roof_rack(string car)
    {
        var nodes = Ranges[car].Car.ToDictionary(node => node.Name);
        (Vector3, Vector3)[] swung =
        [
            .. from door in (string[])["FrontL", "BackL"]
               let hinge = nodes[$"Hinge_{door}"].Transform.Translation
               let panel = new Mesh(Triangles(nodes[$"Door_{door}"]))
               from degrees in (float[])[10, 35, 65]
               from edge in Edges([.. panel.Transform(Matrix4x4.CreateRotationY(-float.DegreesToRadians(degrees), hinge)).Triangles])
               select edge,
        ];

        var neighbours = Options(car).Where(option => option.Line.Kind is "Rekab" or "Barband");
        Assert.Empty(neighbours.Where(option => Crosses(swung, new(Shape(option)))).Select(option => option.Code));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void No_spoiler_aerial_or_roof_rack_cuts_through_another(string car)
    {
        var onRoof = Ranges[car].Articles.Where(article => article.Line.Kind is "Spoiler" or "Anten" or "Barband")
            .Select(article => (article.Code, article.Line, Shape: Shape(article), Tree: new RayTree(Shape(article))))
            .ToList();

        // Each pair comes up in both orders, as the edges of one part may pierce a face of the
        // other while the reverse finds nothing. Articles of the same line are not compared.
        // Factory parts take part too.
        Assert.Empty(
            from one in onRoof
            from other in onRoof
            where one.Line != other.Line && Crosses(Edges(one.Shape), other.Tree)
            select $"{one.Code} through {other.Code}");
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void No_bumper_or_grille_buries_a_fog_lamp_or_a_badge(string car)
    {
        const float MostHidden = .15f;
        var articles = Ranges[car].Articles;
        var hosts = articles.Where(article => article.Line.Kind is "FrontBumper" or "AirFrame")
            .ToDictionary(host => host.Code, host => new RayTree(Shape(host)));

        // A triangle is hidden when something blocks the line from its centre along its normal.
        // With a face of .02 and .005 of it blocked, a quarter is hidden, above the .15 allowed.
        // An empty face gives 0 / 0, which is not a number and never exceeds the limit, so it is
        // reported by its length instead.
        Assert.Empty(
            from ornament in articles
            where ornament.Line.Kind is "FBumperLight" or "FLogo"
            let face = Face(ornament)
            from host in hosts
            let hidden = Area(face.Where(each => host.Value.IsBlocked(each.Centre, each.Centre + each.A.Normal))) / Area(face)
            where face.Length == 0 || hidden > MostHidden
            select $"{hidden:P0} of {ornament.Code} behind {host.Key}");
    }

    private static IEnumerable<Article> Options(string car) => Ranges[car].Articles.Where(article => !article.IsFactory);

    /// <summary>On the car. Of a pair, the left one.</summary>
    private static Triangle[] Shape(Article article) => [.. Triangles(article.Pieces[0].Fitted)];

    /// <summary>What looks ahead, and of a lamp only what shines: its housing is meant to sink into whatever holds it.</summary>
    private static Triangle[] Face(Article article)
    {
        var primitives = article.Pieces[0].Fitted.PlacedParts().SelectMany(part => part.Primitives);
        var shown = primitives.Where(each => article.Line.Kind == "FLogo" || each.Material.Unlit || each.Material.Emission != default);
        // For a normal of length one, .5 keeps what faces within 60 degrees of straight ahead.
        return [.. shown.SelectMany(each => each.Mesh.Triangles).Where(each => each.A.Normal.Z > .5f)];
    }

    /// <summary>
    /// The length of Face is twice the area of the triangle.
    /// </summary>
    private static float Area(IEnumerable<Triangle> triangles) => triangles.Sum(each => each.Face.Length() / 2);

    /// <summary>
    /// Rolling moves the corners round by one, so A to B stands for each of the three sides in
    /// turn.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3)> Edges(Triangle[] triangles) =>
        from triangle in triangles
        from turned in new[] { triangle, triangle.Rolled(), triangle.Rolled().Rolled() }
        select (turned.A.Position, turned.B.Position);

    private static bool Crosses(IEnumerable<(Vector3 Start, Vector3 End)> lines, RayTree surface) =>
        lines.Any(line => surface.IsBlocked(line.Start, line.End));
}
