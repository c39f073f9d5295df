namespace TuneBay.Art.Cars.Body;

/// <summary>The dark gap between two panels.</summary>
internal static class ShutLine
{
    public const float Gap = .006f;

    /// <summary>A strip from the edge that a cut has just left on a panel, slanting across the gap and under its neighbour.</summary>
    public static Mesh Strip(Panel panel, Field outline) => panel.Surface.Wall(vertex =>
        vertex.Lift(-.004f).Position - Across(outline, vertex) * CopySign(Gap * 1.2f, outline(vertex.Position)));

    /// <summary>The direction along the surface in which an outline's field grows.</summary>
    public static Vector3 Across(Field outline, Vertex vertex)
    {
        var slope = Gradient(outline, vertex.Position);
        return Unit(slope - vertex.Normal * Vector3.Dot(slope, vertex.Normal));
    }
}
