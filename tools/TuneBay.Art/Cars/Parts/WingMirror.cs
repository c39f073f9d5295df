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

    public override Part Build(Bodywork bodywork)
    {
        var design = bodywork.Surface.Design;
        float z = design.Cowl.X - .45f;
        var foot = bodywork.Surface.OnSide(z, design.Belt[z] - .012f).Position;
        var centre = foot + new Vector3(Size.X + .012f, Size.Y + .038f, -.06f);
        Mesh Turn(params (float Scale, float Forward)[] profile) =>
            Shapes.Loft(Sides, turn => [.. profile.Select(ring => centre + Point(turn, ring.Scale, ring.Forward))], closed: true);

        var shell = Turn((1, .008f), (1.01f, Size.Z * .25f), (.93f, Size.Z * .58f), (.72f, Size.Z * .84f), (.38f, Size.Z * .97f), (0, Size.Z));
        var (cap, chin) = shell.Split(point => centre.Y - Size.Y * .45f - point.Y);
        var bezel = Turn((.88f, .008f), (.9f, 0), (.97f, 0), (1, .008f));
        var glass = Turn((0, .008f), (.88f, .008f));
        return new Part().Add(design.Trim, cap).Add(Finishes.Metal(new(.025f)), chin, bezel, Stalk(foot, centre)).Add(Finishes.Metal(new(.6f)), glass);
    }

    private Vector3 Point(float turn, float scale, float forward)
    {
        var unit = Squircle(-turn * Tau, Squareness) * scale;
        float x = unit.X * Size.X;
        return new(x, unit.Y * Size.Y * (1 - Taper * unit.X) + Taper * .4f * x, forward * (1 - .25f * unit.X) - Sweep * x);
    }

    private Mesh Stalk(Vector3 foot, Vector3 centre)
    {
        var root = foot - Vector3.UnitX * .025f;
        var top = centre + new Vector3(-Size.X * .35f, -Size.Y * .7f, Size.Z * .5f);
        var elbow = top with { Y = root.Y + .008f };
        return Shapes.Loft(4, share =>
        {
            var middle = Vector3.Lerp(Vector3.Lerp(root, elbow, share), Vector3.Lerp(elbow, top, share), share);
            var thick = new Vector3(-Sin(share * PI / 2), Cos(share * PI / 2), 0) * .016f;
            return [.. Spread(0, Tau, 8).Select(angle => middle + thick * Cos(angle) + Vector3.UnitZ * Lerp(.05f, .03f, share) * Sin(angle))];
        });
    }
}
