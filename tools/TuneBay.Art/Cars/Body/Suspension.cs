namespace TuneBay.Art.Cars.Body;

/// <summary>
/// What a raised body shows in its wheel wells: an air strut between two wishbones. It all moves with the body, so it keeps to
/// the upright through the hub, where a steered tyre leaves most room, and the lower wishbone stops just short of the hub.
/// </summary>
internal sealed class Suspension(Design design, End end)
{
    private const int Sides = 12;
    private const int Folds = 3;
    private const float FoldHeight = .042f;
    private const float BellowsRadius = .062f;
    private const float CapHeight = .035f;
    private const float ArmRadius = .015f;

    // Little light reaches into a well, so these look far darker than they are.
    private static readonly Finish Bellows = Finishes.Matte(new(.09f));
    private static readonly Finish Casting = Finishes.Matte(new(.19f, .2f, .215f));

    private readonly float axleZ = (int)end * design.AxleZ;

    private float WallX => BodySurface.WellX(axleZ);

    private float StrutX => WallX + BellowsRadius + .006f;

    /// <summary>The top of the wheel opening. The roof of the well is a little higher.</summary>
    private float ArchY => design.WheelRadius + design.ArchRadius;

    private float BellowsFootY => ArchY - CapHeight - Folds * FoldHeight;

    private float LowerArmY => Max(design.WheelRadius - .13f, design.SillY + ArmRadius);

    /// <summary>The left side's.</summary>
    public Part Build() => new Part()
        .Add(Bellows, Upright(Spread(0, Folds, Folds * 4).Select(Fold)))
        .Add(Casting, Cap(), Damper())
        .Add(Casting, Wishbone(new(StrutX + .05f, BellowsFootY - .015f, axleZ), spread: .21f, rise: .06f))
        .Add(Casting, Wishbone(new(design.HalfWidth - .27f, LowerArmY, axleZ), spread: .14f, rise: .02f));

    private (float Radius, float Y) Fold(float folds) =>
        (BellowsRadius * Lerp(.7f, 1, Abs(Sin(folds * PI))), BellowsFootY + folds * FoldHeight);

    private Mesh Cap()
    {
        var lip = (BellowsRadius * .9f, ArchY - CapHeight);
        return Upright([(0, ArchY - CapHeight), lip, lip, (BellowsRadius * .9f, ArchY + .03f)]);
    }

    private Mesh Damper()
    {
        const float Radius = .026f;
        float seatY = BellowsFootY - .016f;
        return Upright(
        [
            (0, LowerArmY), (Radius, LowerArmY), (Radius, seatY - .02f), (Radius, seatY),
            (BellowsRadius * .8f, seatY), (BellowsRadius * .8f, BellowsFootY), (0, BellowsFootY),
        ]);
    }

    /// <summary>Turns a rising profile about the strut's axis.</summary>
    private Mesh Upright(IEnumerable<(float Radius, float Y)> profile) =>
        Shapes.Lathe(Sides, [.. profile]).RotateX(-PI / 2).Move(StrutX, 0, axleZ);

    /// <summary>Two arms from the wall of the well that meet at a ball joint.</summary>
    private Mesh Wishbone(Vector3 joint, float spread, float rise)
    {
        Mesh Arm(float along) => Shapes.Tube([new(WallX - .012f, joint.Y + rise, axleZ + along), joint], ArmRadius, 6, Vector3.UnitY);
        return Mesh.Join(Arm(-spread), Arm(spread), Shapes.RoundedBox(new(ArmRadius * 1.3f), ArmRadius, arcSteps: 1).Move(joint));
    }
}
