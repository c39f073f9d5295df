using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Aerials;

/// <summary>Where a mast stands: on the centre line, behind any load and ahead of any spoiler. Masts lean only backwards.</summary>
internal static class AerialMount
{
    public static Vertex Place(BodySurface body) => body.OnTop(0, body.Design.RearHeader.X + .225f);

    /// <summary>A rubber teardrop lying on the roof.</summary>
    public static Mesh Gasket(Vertex place) => Shapes.Lathe(16, (.032f, -.004f), (.032f, .006f), (.026f, .018f), (.014f, .027f), (0, .029f))
        .Scale(1, 1.6f, 1).Transform(place.Frame(Vector3.UnitZ));

    /// <summary>Stands what was turned about the z axis on the base, leaning back from upright by an angle in radians.</summary>
    public static Part Raise(Part mast, Vertex place, float rake) =>
        mast.Map(mesh => mesh.RotateX(-PI / 2 - rake).Move(place.Lift(.012f).Position)).Add(Finishes.Plastic, Gasket(place));
}
