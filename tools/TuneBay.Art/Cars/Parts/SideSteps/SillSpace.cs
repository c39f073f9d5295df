using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.SideSteps;

/// <summary>The room along the left sill: between the wheel arches and below the doors, which swing out over it.</summary>
internal sealed class SillSpace(BodySurface body)
{
    private const float HeightBelowDoors = .087f;

    private readonly Design design = body.Design;

    public float HalfLength => design.AxleZ - design.ArchRadius;

    public float BottomY => design.SillY;

    public float TopY => design.SillY + HeightBelowDoors;

    /// <summary>In line with the tyres.</summary>
    public float OuterX => design.HalfWidth;

    /// <summary>Far enough in to be hidden under the floor.</summary>
    public float InnerX => SkinX(0, BottomY) - .06f;

    public float SkinX(float z, float y) => body.OnSide(z, y).Position.X;

    /// <summary>Arms that reach out from under the floor to carry something at an x and y.</summary>
    public IEnumerable<Mesh> Brackets(float x, float y, float radius) => Spread(-.62f, .62f, 2).Select(along =>
        Solids.Rod(radius, 6, new(InnerX, BottomY + radius / 2, along * HalfLength), new(x, y, along * HalfLength)));
}
