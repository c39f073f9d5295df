namespace TuneBay.Engine.Vehicles;

/// <summary>Poses as a position and a rotation in the world.</summary>
internal static class VehicleMaths
{
    /// <summary>Where <paramref name="pose"/> lies in the frame of <paramref name="frame"/>.</summary>
    public static (Vector3, Quaternion) Relative((Vector3 Position, Quaternion Rotation) frame, (Vector3 Position, Quaternion Rotation) pose)
    {
        Quaternion inverse = Quaternion.Conjugate(frame.Rotation);
        return (Vector3.Transform(pose.Position - frame.Position, inverse), inverse * pose.Rotation);
    }

    /// <summary>The pose that lies at <paramref name="offset"/> in the frame of <paramref name="frame"/>.</summary>
    public static (Vector3, Quaternion) Compose((Vector3 Position, Quaternion Rotation) frame, (Vector3 Position, Quaternion Rotation) offset) =>
        (frame.Position + Vector3.Transform(offset.Position, frame.Rotation), frame.Rotation * offset.Rotation);
}
