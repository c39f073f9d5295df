namespace TuneBay.Engine.Import;

/// <summary>glTF's axes are right-handed and the engine's left-handed, with y up in both: a point changes by negating its z.</summary>
public static class GltfAxes
{
    public static Vector3 ToEngine(Vector3 point) => point with { Z = -point.Z };
}
