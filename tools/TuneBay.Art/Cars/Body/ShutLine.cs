namespace TuneBay.Art.Cars.Body;

/// <summary>The dark gap between two panels.</summary>
internal static class ShutLine
{
    public const float Gap = .006f;

    /// <summary>A strip from the edge that a cut has just left on a panel, slanting under the piece that was taken.</summary>
    public static Mesh Under(Panel rest, Field outline) =>
        rest.Surface.Wall(vertex => vertex.Lift(-.003f).Position - Across(outline, vertex) * Gap * 1.6f);

    /// <summary>The direction along the surface in which an outline's field grows.</summary>
    public static Vector3 Across(Field outline, Vertex vertex)
    {
        var slope = Gradient(outline, vertex.Position);
        return Unit(slope - vertex.Normal * Vector3.Dot(slope, vertex.Normal));
    }
}
