using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.SideSteps;

/// <summary>A broad alloy board along each sill, with rubber treads and black ends.</summary>
/// <param name="Reach">How far it stands out beyond the tyres.</param>
internal sealed record RunningBoards(float Reach) : Accessory
{
    private const float Thickness = .042f;
    private const float EndLength = .16f;
    private const float EndRadius = .14f;

    /// <summary>How far, in radians, each end curves in towards the sill.</summary>
    private const float EndTurn = 1.3f;

    private const float TreadPitch = .032f;

    public override Part Build(Bodywork bodywork)
    {
        var sill = new SillSpace(bodywork.Surface);
        var (end, outer, top) = (sill.HalfLength, sill.OuterX + Reach, sill.BottomY + .008f);
        Vector3[] Section(float z, float setBack, float swell = 0) => Shapes.Ring(
            new((sill.InnerX + outer - setBack) / 2, top - Thickness / 2, z),
            Vector3.UnitX * ((outer - setBack - sill.InnerX) / 2 + swell),
            Vector3.UnitY * (Thickness / 2 + swell),
            24,
            6);
        float straight = end - EndLength;
        var cap = Solids.Through(Spread(0, EndTurn, 5).Select(angle =>
            Section(straight + EndLength * Sin(angle) / Sin(EndTurn), EndRadius * (1 - Cos(angle)), swell: .002f)));
        var tread = Shapes.RoundedBox(new(.009f, .006f, straight - .03f), .005f, 1);
        var treads = Enumerable.Range(1, 4).Select(row => tread.Move(outer - row * TreadPitch, top - .001f, 0));
        return new Part()
            .Add(Finishes.Satin, Solids.Through(Section(-straight, 0), Section(straight, 0)))
            .Add(Finishes.Plastic, [cap, cap.Scale(1, 1, -1), .. treads])
            .WithMirrorImage();
    }
}
