using TuneBay.Engine.Audio;
using TuneBay.Engine.Vehicles;

namespace TuneBay.Game.Driving;

/// <summary>
/// The sound of the car that is out: a recorded loop played faster or slower as the engine's revolutions rise and fall through
/// the gears, and louder on the throttle. The gearbox exists only here, for the ear: the physics drives the wheels directly.
/// </summary>
public sealed class EngineNote : Component
{
    /// <summary>The revolutions at which the loop was recorded.</summary>
    public const float RecordedRpm = 2400;

    private const float IdleRpm = 850;
    private const float ShiftRpm = 6200;
    private const float Idle = 0.35f;

    /// <summary>The road speeds, in metres a second, at which each gear runs out.</summary>
    private static readonly float[] GearTops = [12, 21, 31, 42, 55, 80];

    public VehicleController?[] cars = [];
    public AudioSource? source;

    protected override void OnUpdate()
    {
        VehicleController? car = Array.Find(cars, car => car is { IsRunning: true });
        if (source is null)
            return;

        if (car is null)
        {
            source.Stop();
            return;
        }

        // A paused note stays paused until the user lets it go on.
        if (!source.IsPlaying && !source.IsPaused)
            source.Play();

        float throttle = MathF.Abs(car.Input.Throttle);
        source.Pitch = Rpm(MathF.Abs(car.ForwardSpeed), throttle) / RecordedRpm;
        source.Volume = float.Lerp(Idle, 1, throttle);
    }

    /// <summary>In the lowest gear whose top is above the speed, rising from idle; a touch of throttle lifts a standing engine.</summary>
    private static float Rpm(float speed, float throttle)
    {
        float bottom = 0;
        foreach (float top in GearTops)
        {
            if (speed < top)
            {
                float share = (speed - bottom) / (top - bottom);
                float inGear = float.Lerp(bottom == 0 ? IdleRpm : ShiftRpm * 0.62f, ShiftRpm, share);
                return MathF.Max(inGear, IdleRpm + (throttle * 1200));
            }

            bottom = top;
        }

        return ShiftRpm;
    }
}
