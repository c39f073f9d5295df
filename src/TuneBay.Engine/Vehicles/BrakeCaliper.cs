using TuneBay.Engine.World;

namespace TuneBay.Engine.Vehicles;

/// <summary>Keeps a brake caliper with its wheel: it rises and falls and steers with the wheel, but does not spin.</summary>
public sealed class BrakeCaliper : Component
{
    private (Vector3 Position, Quaternion Rotation)? offset;

    /// <summary>The wheel to follow. The caliper keeps the place beside it that it has when this is set.</summary>
    public WheelCollider? Wheel
    {
        get;
        set
        {
            field = value;
            offset = null;
        }
    }

    protected internal override void OnLateUpdate()
    {
        if (Wheel is not { IsRunning: true, HasHub: true } wheel)
            return;

        offset ??= VehicleMaths.Relative(wheel.RestHub, (Transform.Position, Transform.Rotation));
        (Transform.Position, Transform.Rotation) = VehicleMaths.Compose(wheel.Hub, offset.Value);
    }
}
