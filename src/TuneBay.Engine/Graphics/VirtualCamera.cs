using TuneBay.Engine.Maths;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Graphics;

/// <summary>A shot for a <see cref="Camera"/> to follow. Aim, roll and noise never change its own transform.</summary>
public sealed class VirtualCamera : Component
{
    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Degrees about the line of sight.</summary>
    public float Roll { get; set; }

    /// <summary>What it aims at. Without a target it looks the way its object is turned.</summary>
    public Transform? LookAt { get; set; }

    public CameraNoise? Noise { get; set; }

    internal (Vector3 Position, Quaternion Rotation) PoseAt(double seconds)
    {
        Vector3 position = Transform.Position;
        Quaternion aim = LookAt is null ? Transform.Rotation : Rotations.Facing(LookAt.Position - position);
        Vector3 sway = Noise?.SwayAt(seconds) ?? Vector3.Zero;
        return (position, aim * Rotations.FromEuler(sway.X, sway.Y, sway.Z + Roll));
    }
}
