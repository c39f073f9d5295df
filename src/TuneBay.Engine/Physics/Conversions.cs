using Jitter2.LinearMath;

namespace TuneBay.Engine.Physics;

/// <summary>The physics library's vectors have the engine's layout and axes, so they convert bit for bit.</summary>
internal static class Conversions
{
    public static JVector ToJitter(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToNumerics(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    public static JQuaternion ToJitter(this Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Quaternion ToNumerics(this JQuaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
}
