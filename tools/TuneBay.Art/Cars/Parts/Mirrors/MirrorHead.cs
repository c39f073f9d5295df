namespace TuneBay.Art.Cars.Parts.Mirrors;

/// <summary>The shell of a left mirror, with its glass sunk into the open side.</summary>
/// <param name="Size">Half the width and half the height of the shell, and its depth.</param>
/// <param name="Squareness">2 for an oval; more squares it off.</param>
/// <param name="Taper">How much lower the outer end is than the middle, as a share of the height.</param>
internal sealed record MirrorHead(Vector3 Size, float Squareness, float Taper)
{
    private const int Sides = 24;
    private const float Sweep = .22f;
    private const float Lip = .1f;
    private const float Bulge = .07f;

    private static readonly (float Scale, float Forward)[] Shell =
        [(1, Lip), (1.01f, .25f), (.93f, .58f), (.72f, .84f), (.38f, .97f), (0, 1)];

    /// <summary>Dark and convex, it shows a sweep of the room; bright and flat, it would show one lamp and burn out.</summary>
    public static Finish Glass => Finishes.Metal(new(.11f, .13f, .16f));

    /// <param name="centre">The middle of the open side.</param>
    public Part Build(Vector3 centre, Finish finish)
    {
        var (cap, chin) = Turn(centre, Shell).Split(point => centre.Y - Size.Y * .45f - point.Y);
        return new Part()
            .Add(finish, cap)
            .Add(Finishes.PianoBlack, chin, Turn(centre, (.88f, Lip), (.9f, 0), (.97f, 0), (1, Lip)))
            .Add(Glass, Turn(centre, (0, Lip - Bulge), (.44f, Lip - Bulge * .75f), (.88f, Lip)));
    }

    /// <summary>A strip let into the front of the shell, from its middle round to its outer end.</summary>
    public Mesh Indicator(Vector3 centre) =>
        Solids.Rod(.007f, 6, [.. Shell[1..].Select(ring => centre + Point(0, ring.Scale, ring.Forward))]);

    private Mesh Turn(Vector3 centre, params (float Scale, float Forward)[] profile) =>
        Shapes.Loft(Sides, turn => [.. profile.Select(ring => centre + Point(turn, ring.Scale, ring.Forward))], closed: true);

    /// <param name="forward">As a share of the shell's depth.</param>
    private Vector3 Point(float turn, float scale, float forward)
    {
        var unit = Squircle(-turn * Tau, Squareness) * scale;
        float x = unit.X * Size.X;
        return new(x, unit.Y * Size.Y * (1 - Taper * unit.X) + Taper * .4f * x, forward * Size.Z * (1 - .25f * unit.X) - Sweep * x);
    }
}
