using TuneBay.Engine.Physics;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Vehicles;

/// <summary>
/// One wheel of a <see cref="VehicleController"/>: its object marks the wheel's centre at the car's ride height. The wheel feels the
/// ground with a ray, and its <see cref="Visual"/> is moved to match: up and down with the suspension, turned by the steering,
/// and spun as it rolls. The controller does the physics; this holds the wheel's measures and what it found.
/// </summary>
public sealed class WheelCollider : Component, ICollider
{
    private (Vector3 Position, Quaternion Rotation)? visualOffset;

    public float Radius { get; set; } = 0.33f;

    /// <summary>How far the wheel can rise above its ride height.</summary>
    public float Bump { get; set; } = 0.12f;

    /// <summary>How far the wheel can drop below its ride height. At rest the spring is compressed by this much.</summary>
    public float Droop { get; set; } = 0.1f;

    /// <summary>What is seen of the wheel: its rim and tyre. It need not be under this object.</summary>
    public SceneObject? Visual
    {
        get;
        set
        {
            field = value;
            visualOffset = null;
        }
    }

    public bool IsGrounded { get; internal set; }

    /// <summary>The force that the ground pushes up with, in newtons.</summary>
    public float Load { get; internal set; }

    /// <summary>How far the wheel sits above its ride height; negative below it.</summary>
    public float Rise { get; internal set; }

    /// <summary>Degrees; positive turns to the right.</summary>
    public float SteerAngle { get; internal set; }

    /// <summary>Degrees that the wheel has turned about its axle, rolling forwards.</summary>
    public float SpinAngle { get; internal set; }

    /// <summary>Degrees between where the tyre points and where it goes.</summary>
    public float SlipAngle { get; internal set; }

    /// <summary>Where the tyre meets the ground, when it does.</summary>
    public Vector3 ContactPoint { get; internal set; }

    /// <summary>The centre of the wheel and its turn, without the spin, as last drawn: what a brake caliper follows.</summary>
    public (Vector3 Position, Quaternion Rotation) Hub { get; private set; }

    /// <summary>The hub with the wheel at its ride height and straight ahead, where the car now is.</summary>
    public (Vector3 Position, Quaternion Rotation) RestHub { get; private set; }

    /// <summary>The controller has placed the hub at least once.</summary>
    public bool HasHub { get; private set; }

    internal Vector3 Mount { get; set; }

    internal float LastCompression { get; set; }

    /// <summary>Moves the hub and the visual to the car's drawn pose.</summary>
    internal void Show(Matrix4x4 car, Quaternion carRotation)
    {
        Vector3 rest = Vector3.Transform(Mount, car);
        Vector3 up = Vector3.Transform(Vector3.UnitY, carRotation);
        RestHub = (rest, carRotation);
        HasHub = true;
        Hub = (rest + (up * Rise), carRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(SteerAngle)));
        if (Visual is null)
            return;

        visualOffset ??= VehicleMaths.Relative(RestHub, (Visual.Transform.Position, Visual.Transform.Rotation));
        Quaternion spun = Hub.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -float.DegreesToRadians(SpinAngle));
        (Visual.Transform.Position, Visual.Transform.Rotation) = VehicleMaths.Compose((Hub.Position, spun), visualOffset.Value);
    }
}
