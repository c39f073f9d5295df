namespace TuneBay.Engine.Maths;

/// <summary>
/// Rotations in the engine's world: x right, y up, z forward (left-handed), angles in degrees.
/// Euler angles are (pitch about x, yaw about y, roll about z), applied roll first, then pitch, then yaw.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>Signed angles: pitch within ±90, yaw and roll within ±180. Looking straight up or down, roll is 0.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(axes.M31, axes.M33);
        float pitch = MathF.Atan2(-axes.M32, level);
        return Vector3.RadiansToDegrees(level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
            : new Vector3(pitch, MathF.Atan2(-axes.M13, axes.M11), 0));
    }

    /// <summary>The upright rotation that turns +z towards <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        yaw: MathF.Atan2(direction.X, direction.Z),
        pitch: MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
        roll: 0);
}
