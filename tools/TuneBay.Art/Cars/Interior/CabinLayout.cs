using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Interior;

/// <summary>Where things go in a cabin, worked out from the body round it. The driver sits on the left, towards +X.</summary>
internal sealed class CabinLayout(BodySurface body)
{
    /// <summary>From the centre line to the middle of a front seat.</summary>
    public const float SeatX = .365f;

    public const float TunnelHalfWidth = .115f;

    public BodySurface Body => body;

    public Design Design { get; } = body.Design;

    public InteriorStyle Style => Design.Interior;

    public CabinFinishes Finishes { get; } = new(body.Design.Interior);

    public float FloorY => Design.SillY + .105f;

    /// <summary>The top of a seat cushion where it meets the backrest.</summary>
    public float HipY => Design.Belt[0] - .51f;

    public float SeatZ => Design.DoorSplitZ + .08f;

    public float BenchZ => -Design.AxleZ + .28f;

    /// <summary>The rear edge of the dashboard's top.</summary>
    public float DashZ => Design.DoorFrontZ - .27f;

    public float DashY => Design.Belt[DashZ];

    /// <summary>The front of the footwells, just behind the wheel arches.</summary>
    public float BulkheadZ => Design.AxleZ - Design.ArchRadius - .05f;

    /// <summary>The face of the door cards at a place along the car.</summary>
    public float CardX(float z) => body.OnSide(z, Design.Belt[z] + .04f).Position.X - BodySurface.WallThickness - .012f;

    /// <summary>Zero a little way into the wall, so that what is cut here meets the lining without a gap.</summary>
    public float BeyondLining(Vector3 point) => body.Distance(point) + BodySurface.WallThickness * .8f;

    /// <summary>Cuts away whatever of a left-hand mesh would show outside the body or in a wheel well.</summary>
    public Mesh Trimmed(Mesh mesh) => mesh
        .Keep(BeyondLining)
        .Keep(point => Min(BodySurface.WellRoom + .012f - body.Arch(point), point.X - BodySurface.BackWellX + .015f));
}
