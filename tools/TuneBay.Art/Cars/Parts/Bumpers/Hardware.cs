using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Parts.Bumpers;

/// <summary>Rigid things that are bolted to an end. Each faces +Z, and reaches far enough back to be buried in the car.</summary>
internal static class Hardware
{
    /// <summary>A diffuser's fin with a pale edge, hanging from the origin and running on under the floor.</summary>
    public static Part Strake(float height, Finish finish, Finish edge)
    {
        const float Thickness = .014f;
        Corner[] tip = [(.04, 0), (.045, .035 - height), (.015, -height)];
        var side = Stroke.Loop(.002f, [(-.04, 0), .. tip, (-.3, -height), (-.3, -.06)]);
        Vector3[] rim = [.. tip.Select(corner => new Vector3(0, corner.Point.Y, corner.Point.X)), new(0, -height, -.2f)];
        return new Part().Add(finish, Solids.Upright(0, Thickness, side)).Add(edge, Solids.Rod(Thickness / 2, 6, rim));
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
