using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.RoofRacks;

/// <summary>The room that a load may take on the roof. What lies behind it is kept for the aerial and the spoiler.</summary>
internal sealed class RoofSpace(BodySurface body)
{
    /// <summary>Enough for a load to pass over a fin aerial.</summary>
    private const float Headroom = .075f;

    private const float DoorTopDrop = .14f;
    private const float EdgeInset = .095f;

    private readonly Design design = body.Design;

    public float BackZ => design.RearHeader.X + .29f;

    public float RailFrontZ => design.Header.X - .3f;

    public float FrontBarZ => Along(.17f);

    public float BackBarZ => Along(.66f);

    public float[] BarZs => [FrontBarZ, BackBarZ];

    /// <summary>The height of the tops of the bars, on which a load rests.</summary>
    public float BedY => design.Roof[Along(.35f)] + Headroom;

    /// <summary>The z that is a share of the way from the windscreen to the rear window.</summary>
    public float Along(float share) => Lerp(design.Header.X, design.RearHeader.X, share);

    /// <summary>A point near the left edge of the roof, clear of the doors.</summary>
    public Vertex Edge(float z) => body.OnTop(body.OnSide(z, design.Roof[z] - DoorTopDrop).Position.X - EdgeInset, z);

    /// <summary>A moulded foot that spreads on to the left edge of the roof and rises to a point under a bar.</summary>
    public Mesh Foot(float z, Vector3 top)
    {
        var sole = Edge(z).Position;
        var pad = Shapes.Ring(sole, Vector3.UnitX * .032f, Vector3.UnitZ * .075f, 12, 3).Select(point => body.OnTop(point.X, point.Z));
        return Solids.Through(
            [.. pad.Select(point => point.Lift(-.004f).Position)],
            [.. pad.Select(point => point.Lift(.008f).Position)],
            Shapes.Ring(Vector3.Lerp(sole, top, .45f), Vector3.UnitX * .022f, Vector3.UnitZ * .046f, 12, 3),
            Shapes.Ring(top, Vector3.UnitX * .03f, Vector3.UnitZ * .034f, 12, 3));
    }
}
