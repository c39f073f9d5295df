using TuneBay.Engine.Maths;

namespace TuneBay.Rendering.View;

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool MayShow(Bounds bounds)
    {
        var centre = new Vector4(bounds.Centre, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        return IsInside(columns.W + columns.X) && IsInside(columns.W - columns.X)
            && IsInside(columns.W + columns.Y) && IsInside(columns.W - columns.Y)
            && IsInside(columns.W + columns.Z) && IsInside(columns.W - columns.Z);

        bool IsInside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
