using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts;

/// <summary>The left door mirror: a shell on a stalk, with its glass sunk into the open side.</summary>
/// <param name="Size">Half the width and half the height of the shell, and its depth.</param>
/// <param name="Squareness">2 for an oval; more squares it off.</param>
/// <param name="Taper">How much lower the outer end is than the middle, as a share of the height.</param>
internal sealed record WingMirror(Vector3 Size, float Squareness, float Taper) : Accessory
{
    private const int Sides = 24;
    private const float Sweep = .22f;
    private const float Lip = .1f;
    private const float Bulge = .07f;

    /// <summary>Dark and convex, it shows a sweep of the room; bright and flat, it would show one lamp and burn out.</summary>
    private static readonly Finish Glass = Finishes.Metal(new(.11f, .13f, .16f));

    public override Part Build(Bodywork bodywork)
    {
        var design = bodywork.Surface.Design;
        float z = design.Cowl.X - .45f;
        var foot = bodywork.Surface.OnSide(z, design.Belt[z] - .012f).Position;
        var centre = foot + new Vector3(Size.X + .012f, Size.Y + .038f, -.06f);
        Mesh Turn(params (float Scale, float Forward)[] profile) =>
            Shapes.Loft(Sides, turn => [.. profile.Select(ring => centre + Point(turn, ring.Scale, ring.Forward))], closed: true);

        var shell = Turn((1, Lip), (1.01f, .25f), (.93f, .58f), (.72f, .84f), (.38f, .97f), (0, 1));
        var (cap, chin) = shell.Split(point => centre.Y - Size.Y * .45f - point.Y);
        var bezel = Turn((.88f, Lip), (.9f, 0), (.97f, 0), (1, Lip));
        return new Part()
            .Add(design.Trim, cap)
            .Add(Finishes.PianoBlack, chin, bezel, Stalk(foot, centre))
            .Add(Glass, Turn((0, Lip - Bulge), (.44f, Lip - Bulge * .75f), (.88f, Lip)));
    }

    /// <param name="forward">As a share of the shell's depth.</param>
    private Vector3 Point(float turn, float scale, float forward)
    {
        var unit = Squircle(-turn * Tau, Squareness) * scale;
        float x = unit.X * Size.X;
        return new(x, unit.Y * Size.Y * (1 - Taper * unit.X) + Taper * .4f * x, forward * Size.Z * (1 - .25f * unit.X) - Sweep * x);
    }

    /// <summary>A flattened arm that grows out of the door and bends up into the shell.</summary>
    private Mesh Stalk(Vector3 foot, Vector3 centre)
    {
        var root = foot + new Vector3(-.03f, -.022f, 0);
        var top = centre + new Vector3(-Size.X * .3f, -Size.Y * .55f, Size.Z * .48f);
        var elbow = Vector3.Lerp(root, top, .8f) with { Y = foot.Y + .008f };
        return Shapes.Loft(5, share =>
        {
            var middle = Vector3.Lerp(Vector3.Lerp(root, elbow, share), Vector3.Lerp(elbow, top, share), share);
            var thickness = Unit(Vector3.Cross(Vector3.UnitZ, Vector3.Lerp(elbow - root, top - elbow, share))) * .016f;
            var breadth = Vector3.UnitZ * Lerp(.055f, .028f, share);
            return [.. Spread(0, Tau, 10).Select(angle => middle + thickness * Cos(angle) + breadth * Sin(angle))];
        });
    }
}
