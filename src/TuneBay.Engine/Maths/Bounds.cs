/*
 * Keeps a box as its lowest and highest corners, grown by componentwise minimum and maximum from
 * an inverted empty box.
 */
namespace TuneBay.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: including anything in it gives that thing's bounds.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>
    /// X alone tells, since Empty is inverted on all axes; a flat box with equal X is not empty.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        Bounds bounds = Empty;
        foreach (Vector3 point in points)
            bounds = bounds.Including(point);

        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <param name="index">0 to 7.</param>
    public Vector3 Corner(int index) => new(
        (index & 1) == 0 ? Min.X : Max.X,
        (index & 2) == 0 ? Min.Y : Max.Y,
        (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>The smallest box along the new axes that holds this one.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The size of Empty overflows to negative infinity, which times a zero in the matrix would
        // give NaN.
        if (IsEmpty)
            return this;

        Vector3 half = Size / 2;
        Vector3 centre = Vector3.Transform(Centre, matrix);
        // Absolute values add up each axis's farthest reach whatever its sign: half sizes (2, 1,
        // 1) turned 90° about y reach (1, 1, 2).
        Vector3 reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Bounds(centre - reach, centre + reach);
    }
}
