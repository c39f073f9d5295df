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

    private const float CaliperRise = .2f;
    private const float LightInArch = .3f;

    private readonly Part tyre;
    private readonly Part rim;
    private readonly Part disc;
    private readonly Part caliper;

    public Wheel(WheelStyle style)
    {
        tyre = FaceOutwards(Tyre.Build(style.Tyre));
        rim = FaceOutwards(Rim.Build(style.Rim));
        disc = FaceOutwards(Brake.Disc());
        caliper = FaceOutwards(Brake.Caliper(style.CaliperColour));

        // The shading must hold however far the wheel has turned. So the arch is taken to lie all round it, what turns together
        // shades only itself, and the caliper, which stands still behind the spokes, neither shades them nor is striped by them.
        Bake([tyre, rim], occluders: [tyre, rim, disc]);
        Bake([disc, caliper], occluders: [tyre, disc, FaceOutwards(Rim.Barrel())]);
    }

    /// <summary>The four wheels of a car, sharing their meshes. The calipers lie towards the middle of the car.</summary>
    public IEnumerable<Node> FitTo(Design design)
    {
        float scale = design.WheelRadius / Radius;
        foreach (var end in (End[])[End.Front, End.Back])
        {
            foreach (var (letter, side) in ((char, int)[])[('L', 1), ('R', -1)])
            {
                var hub = new Vector3(side * (design.HalfWidth + .004f - HalfWidth * scale), design.WheelRadius, (int)end * design.AxleZ);
                var facing = Matrix4x4.CreateScale(side * scale, scale, side * scale);
                var caliperTurn = Matrix4x4.CreateRotationX(side * (int)end > 0 ? CaliperRise : PI - CaliperRise);
                yield return new($"Wheel_{end}{letter}")
                {
                    Transform = facing * Matrix4x4.CreateTranslation(hub),
                    Children = [new("Tire", tyre), new("Rim", rim), new("Disc", disc), new("Caliper", caliper) { Transform = caliperTurn }],
                };
            }
        }
    }

    private static Part FaceOutwards(Part part) => part.Map(mesh => mesh.RotateY(PI / 2));

    private static void Bake(Part[] parts, Part[] occluders)
    {
        var baker = new OcclusionBaker(occluders, (_, direction) => Lerp(LightInArch, 1, Fade(-.35f, .15f, direction.X)))
        {
            RaysPerSquareMetre = 80_000,
        };
        foreach (var part in parts)
            baker.Bake(part, Matrix4x4.Identity);
    }
}
