using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Parts;

/// <summary>Bolt-on lamps, for bumpers, grilles and roofs. Each shines along +Z.</summary>
internal static class SpotLamps
{
    private const int RoundSides = 20;

    /// <summary>From rim to middle: how far out each ring of a lens is, and how bright. The dark rings are its reflector.</summary>
    private static readonly (float Radius, float Light)[] LensRings =
        [(.86f, .02f), (.76f, .9f), (.68f, .1f), (.5f, .22f), (.32f, 1), (0, 1)];

    public static Vector3 CoolWhite => new(.85f, .92f, 1);

    /// <summary>A round lamp whose rim is at z = 0, and whose can reaches far enough back to be buried in the car.</summary>
    public static Part Round(float radius, Vector3 light, Finish can)
    {
        const float Depth = .13f;
        static float Dome(float outwards) => .1f - .19f * Square(outwards);
        var body = Shapes.Lathe(RoundSides, (.55f, -Depth / radius), (.95f, -.55f), (1, -.16f));
        var rim = Shapes.Lathe(RoundSides, (1, -.16f), (1.02f, -.04f), (.95f, .02f), (.86f, -.04f));
        var lens = Shapes.Lathe(RoundSides, [.. LensRings.Select(ring => (ring.Radius, Dome(ring.Radius)))])
            .Banded([.. LensRings.Select(ring => light * ring.Light)]);
        return new Part().Add(can, body).Add(Chrome, rim).Add(Glow(Vector3.One), lens).Map(mesh => mesh.Scale(radius, radius, radius));
    }

    /// <summary>Bars that keep stones off a round lamp.</summary>
    public static Mesh StoneGuard(float radius)
    {
        Vector3[] arch = [new(-.97f, 0, -.05f), new(-.85f, 0, .07f), new(0, 0, .13f), new(.85f, 0, .07f), new(.97f, 0, -.05f)];
        var bar = Shapes.Tube(arch, .065f, 4, Vector3.UnitY);
        return Mesh.Join(bar.RotateZ(PI / 4), bar.RotateZ(-PI / 4)).Scale(radius, radius, radius);
    }

    /// <summary>A black case about the origin, with a row of lit cells.</summary>
    public static Part Pod(Vector3 halfSize, int cells, Finish light)
    {
        const float Frame = .011f;
        const float LitShare = .82f;
        float pitch = 2 * (halfSize.X - Frame) / cells;
        float outermost = pitch * (cells - 1) / 2;
        var cell = Shapes.Box(new(pitch * LitShare / 2, halfSize.Y - Frame, .002f));
        return new Part()
            .Add(Plastic, Shapes.RoundedBox(halfSize, Frame * .8f, 1))
            .Add(light, Spread(-outermost, outermost, cells - 1).Select(x => cell.Move(x, 0, halfSize.Z)));
    }
}
