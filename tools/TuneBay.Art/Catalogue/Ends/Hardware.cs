using static TuneBay.Art.Cars.Finishes;
using static TuneBay.Art.Catalogue.Ends.Colours;

namespace TuneBay.Art.Catalogue.Ends;

/// <summary>Rigid things that are bolted to an end. Each faces +Z, and reaches far enough back to be buried in the car.</summary>
internal static class Hardware
{
    private const int LampSides = 20;

    /// <summary>From rim to middle: how far out each ring of a lens is, and how bright. The dark rings are its reflector.</summary>
    private static readonly (float Radius, float Light)[] LensRings =
        [(.86f, .02f), (.76f, .9f), (.68f, .1f), (.5f, .22f), (.32f, 1), (0, 1)];

    /// <summary>A round lamp whose rim is at z = 0.</summary>
    public static Part RoundLamp(float radius, Vector3 light, Finish can)
    {
        const float Depth = .13f;
        var body = Shapes.Lathe(LampSides, (.55f, -Depth / radius), (.95f, -.55f), (1, -.16f));
        var rim = Shapes.Lathe(LampSides, (1, -.16f), (1.02f, -.04f), (.95f, .02f), (.86f, -.04f));
        Vertex Lit(Vertex vertex) =>
            vertex with { Colour = new(light * LensRings[(int)Round(vertex.Uv.Y * (LensRings.Length - 1))].Light, 1) };
        var lens = Shapes.Lathe(LampSides, [.. LensRings.Select(ring => (ring.Radius, .1f - .19f * Square(ring.Radius)))]).Map(Lit);
        return new Part().Add(can, body).Add(Chrome, rim).Add(Glow(Vector3.One), lens).Map(mesh => mesh.Scale(radius, radius, radius));
    }

    /// <summary>Bars that keep stones off a round lamp.</summary>
    public static Mesh StoneGuard(float radius)
    {
        Vector3[] arch = [new(-.97f, 0, -.05f), new(-.85f, 0, .16f), new(0, 0, .22f), new(.85f, 0, .16f), new(.97f, 0, -.05f)];
        var bar = Shapes.Tube(arch, .075f, 4, Vector3.UnitY);
        return Mesh.Join(bar.RotateZ(PI / 4), bar.RotateZ(-PI / 4)).Scale(radius, radius, radius);
    }

    /// <summary>A diffuser's fin with a pale edge, hanging from the origin and running on under the floor.</summary>
    public static Part Strake(float height, Finish finish, Finish edge)
    {
        Vector2[] tip = [new(.04f, 0), new(.045f, .035f - height), new(.015f, -height)];
        Vector2[] side = [new(-.04f, 0), .. tip, new(-.3f, -height), new(-.3f, -.06f)];
        Vector3[] rim = [.. tip.Append(new(-.2f, -height)).Select(point => new Vector3(0, point.Y, point.X))];
        return new Part().Add(finish, Plaques.Plate(side, .014f).RotateY(-PI / 2)).Add(edge, Shapes.Tube(rim, .007f, 6, Vector3.UnitX));
    }

    /// <summary>A ball on a swan neck.</summary>
    public static Part TowBar()
    {
        Vector3[] neck = [new(0, 0, -.1f), new(0, -.01f, .1f), new(0, -.002f, .14f), new(0, .025f, .162f), new(0, .075f, .165f)];
        return new Part()
            .Add(Graphite, Shapes.Tube(neck, .017f, 8, Vector3.UnitX), Shapes.RoundedBox(new(.05f, .034f, .07f), .01f, arcSteps: 1))
            .Add(Chrome, Shapes.RoundedBox(new(.028f), .028f, arcSteps: 3).Move(0, .09f, .165f));
    }

    /// <summary>A drum of cable between its motor and its gearbox, standing on y = 0.</summary>
    public static Part Winch()
    {
        const int Turns = 10;
        const float Axis = .05f;
        var coils = Spread(-.09f, .09f, 2 * Turns).Select((along, index) => (.036f + index % 2 * .006f, along));
        var motor = Shapes.Lathe(12, (.04f, .1f), (.04f, .2f), (.032f, .21f), (0, .21f)).RotateY(PI / 2).Move(0, Axis, 0);
        var cheek = Shapes.RoundedBox(new(.012f, Axis + .004f, .052f), .01f, arcSteps: 1).Move(.1f, Axis, 0);
        return new Part()
            .Add(Aluminium, Shapes.Lathe(10, [.. coils]).RotateY(PI / 2).Move(0, Axis, 0))
            .Add(Graphite, motor.WithMirrorImage())
            .Add(RaceRed, cheek.WithMirrorImage());
    }

    /// <summary>A mud flap with a pale band, hanging from the origin.</summary>
    public static Part MudFlap(float drop, Finish finish)
    {
        const float HalfWidth = .115f;
        var flap = Shapes.RoundedBox(new(HalfWidth, drop / 2, .005f), .005f, arcSteps: 1).Move(0, -drop / 2, 0);
        var band = Shapes.Box(new(HalfWidth - .02f, .008f, .007f)).Move(0, .03f - drop, 0);
        return new Part().Add(finish, flap).Add(Satin, band);
    }
}
