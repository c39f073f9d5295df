using TuneBay.Art.Occlusion;

namespace TuneBay.Art.Cars.Wheels;

/// <summary>
/// The standard wheel, which is scaled to fit any car. Its pieces are modelled about the z axis with their outer side towards +Z,
/// then turned so that it faces +X.
/// </summary>
internal sealed class Wheel
{
    public const float Radius = .35f;
    public const float BeadRadius = .265f;
    public const float HalfWidth = .1175f;

    /// <summary>The tyre and the rim's lip have as many sides as each other, so that they meet without a gap.</summary>
    public const int Sides = 48;

    private const float LightInArch = .15f;

    private readonly Part tyre;
    private readonly Part rim;
    private readonly Part disc;
    private readonly Part caliper;

    public Wheel(WheelStyle style)
    {
        tyre = ShadedTyre(style.Tyre);
        rim = FaceOutwards(Rim.Build(style.Rim));
        disc = FaceOutwards(Brake.Disc());
        caliper = FaceOutwards(Brake.Caliper(style.CaliperColour));

        // The shading must hold however far the wheel has turned. So the arch is taken to lie all round it, what turns together
        // shades only itself, and the caliper, which stands still behind the spokes, neither shades them nor is striped by them.
        Bake([rim], occluders: [tyre, rim, disc]);
        Bake([disc, caliper], occluders: [tyre, disc, FaceOutwards(Rim.Barrel())]);
    }

    /// <summary>A tyre that is the same whichever rim it is on.</summary>
    public static Part ShadedTyre(TyreStyle style)
    {
        var tyre = FaceOutwards(Tyre.Build(style));
        Bake([tyre], occluders: [tyre, FaceOutwards(Rim.Barrel())]);
        return tyre;
    }

    /// <summary>A rim, modelled about the z axis, turned and shaded as the rim of a wheel is.</summary>
    public static Part ShadedRim(Part rim)
    {
        var turned = FaceOutwards(rim);
        Bake([turned], occluders: [FaceOutwards(Tyre.Build(TyreStyle.Road)), turned, FaceOutwards(Brake.Disc())]);
        return turned;
    }

    /// <summary>The children of a wheel's node. Unturned, the caliper lies towards -Z.</summary>
    public List<Node> Pieces(float caliperTurn) =>
    [
        new("Tire", tyre),
        new("Rim", rim),
        new("Disc", disc),
        new("Caliper", caliper) { Transform = Matrix4x4.CreateRotationX(caliperTurn) },
    ];

    private static Part FaceOutwards(Part part) => part.Map(mesh => mesh.RotateY(PI / 2));

    private static void Bake(Part[] parts, Part[] occluders)
    {
        var baker = new OcclusionBaker(occluders, (_, direction) => Lerp(LightInArch, 1, Fade(-.1f, .3f, direction.X)))
        {
            RaysPerSquareMetre = 80_000,
        };
        foreach (var part in parts)
            baker.Bake(part, Matrix4x4.Identity);
    }
}
