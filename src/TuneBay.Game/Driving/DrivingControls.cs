using System.Globalization;
using TuneBay.Engine.Input;
using TuneBay.Engine.Vehicles;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Driving;

/// <summary>The pedals, the steering and the keys, put to the car that is out, and its speed shown.</summary>
public sealed class DrivingControls : Component
{
    /// <summary>The read-out's texts, made once so that a steady frame makes no strings.</summary>
    private static readonly string[] SpeedTexts = [.. Enumerable.Range(0, 400).Select(kmh => kmh.ToString(CultureInfo.InvariantCulture))];

    public VehicleController?[] cars = [];
    public Button? throttle;
    public Button? brake;
    public Button? handbrake;
    public Button? steerLeft;
    public Button? steerRight;
    public Label? speedText;

    /// <summary>While the town's loading panel is up, so that no speed reached later makes a frame shape its figures.</summary>
    protected override void OnStart() => speedText?.ShapeAhead(SpeedTexts);

    protected override void OnUpdate()
    {
        VehicleController? car = Array.Find(cars, car => car is { IsRunning: true });
        if (car is null)
            return;

        KeyboardInput keys = Scene.Host.Keys;
        bool forward = Held(throttle) || keys.IsHeld(Key.Up) || keys.IsHeld(Key.W);
        bool back = Held(brake) || keys.IsHeld(Key.Down) || keys.IsHeld(Key.S);
        bool left = Held(steerLeft) || keys.IsHeld(Key.Left) || keys.IsHeld(Key.A);
        bool right = Held(steerRight) || keys.IsHeld(Key.Right) || keys.IsHeld(Key.D);

        car.Input = KeyboardDriving.Pedals(
            accelerate: forward ? 1 : 0,
            decelerate: back ? 1 : 0,
            steer: (right ? 1 : 0) - (left ? 1 : 0),
            handbrake: Held(handbrake) || keys.IsHeld(Key.Space),
            car.ForwardSpeed);

        speedText?.Text = SpeedTexts[Math.Clamp((int)MathF.Round(MathF.Abs(car.ForwardSpeed) * 3.6f), 0, SpeedTexts.Length - 1)];
    }

    private static bool Held(Button? button) => button is { IsPressed: true, IsInteractable: true };
}
