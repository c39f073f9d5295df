using TuneBay.Engine.Input;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Vehicles;

/// <summary>
/// Drives the <see cref="VehicleController"/> on its object from the arrow keys or WASD, with space for the handbrake.
/// </summary>
public sealed class KeyboardDriving : Component
{
    /// <summary>
    /// Two pedals as a player means them: the back pedal brakes while the car rolls forwards and reverses once it has stopped,
    /// and the front pedal brakes while it rolls backwards.
    /// </summary>
    /// <param name="forwardSpeed">In metres a second; negative backwards.</param>
    public static VehicleInput Pedals(float accelerate, float decelerate, float steer, bool handbrake, float forwardSpeed)
    {
        const float Stopped = 0.5f;
        return forwardSpeed switch
        {
            > Stopped => new VehicleInput(accelerate, decelerate, steer, handbrake),
            < -Stopped => new VehicleInput(-decelerate, accelerate, steer, handbrake),
            _ => new VehicleInput(accelerate > 0 ? accelerate : -decelerate, 0, steer, handbrake),
        };
    }

    protected internal override void OnUpdate()
    {
        if (Owner.Get<VehicleController>() is not { } car)
            return;

        KeyboardInput keys = Scene.Host.Keys;
        float accelerate = keys.IsHeld(Key.Up) || keys.IsHeld(Key.W) ? 1 : 0;
        float decelerate = keys.IsHeld(Key.Down) || keys.IsHeld(Key.S) ? 1 : 0;
        float right = keys.IsHeld(Key.Right) || keys.IsHeld(Key.D) ? 1 : 0;
        float left = keys.IsHeld(Key.Left) || keys.IsHeld(Key.A) ? 1 : 0;
        car.Input = Pedals(accelerate, decelerate, right - left, keys.IsHeld(Key.Space), car.ForwardSpeed);
    }
}
