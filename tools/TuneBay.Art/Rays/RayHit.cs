namespace TuneBay.Art.Rays;

/// <summary>Where a ray first meets a triangle.</summary>
/// <param name="Distance">In lengths of the ray's direction.</param>
/// <param name="Triangle">Its place among those that the tree was made from.</param>
/// <param name="Weights">The shares that its second and third corners have in the point.</param>
internal readonly record struct RayHit(float Distance, bool IsFromBehind = false, int Triangle = -1, Vector2 Weights = default)
{
    public static RayHit None => new(float.MaxValue);

    public bool IsFound => Triangle >= 0;
}
