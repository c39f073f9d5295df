namespace TuneBay.Art.Geometry;

/// <summary>A corner of a drawing, written as (x, y) or (x, y, rounding).</summary>
/// <param name="Rounding">How far along each edge the corner is rounded off, if it differs from the rest of the drawing.</param>
internal readonly record struct Corner(Vector2 Point, float? Rounding = null)
{
    public static implicit operator Corner((double X, double Y) corner) => new(new((float)corner.X, (float)corner.Y));

    public static implicit operator Corner((double X, double Y, double Rounding) corner) =>
        new(new((float)corner.X, (float)corner.Y), (float)corner.Rounding);
}
