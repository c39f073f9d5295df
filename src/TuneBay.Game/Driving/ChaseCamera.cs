namespace TuneBay.Game.Driving;

/// <summary>
/// Follows whichever of the cars is out, from behind and above, and swings round after it smoothly. The smoothing is by time, so
/// that the picture is the same at any frame rate.
/// </summary>
public sealed class ChaseCamera : Component
{
    /// <summary>Metres behind the car and above its floor.</summary>
    public float distance = 6.2f;
    public float height = 2.3f;

    /// <summary>The height above the car's floor that the camera looks at.</summary>
    public float lookHeight = 1.1f;

    /// <summary>Seconds for the camera to make up most of the way to where it should be.</summary>
    public float followTime = 0.35f;

    /// <summary>The same for its heading, which lags more, so that the car is seen turning.</summary>
    public float turnTime = 0.5f;

    public SceneObject?[] cars = [];

    private SceneObject? followed;
    private Vector3 heading;

    protected override void OnLateUpdate()
    {
        SceneObject? car = Array.Find(cars, car => car is { IsActiveInScene: true });
        if (car is null)
            return;

        // The car's nose is its -z.
        Vector3 nose = Flat(-Vector3.Transform(Vector3.UnitZ, car.Transform.Rotation));
        Vector3 target = car.Transform.Position;
        if (car != followed)
        {
            followed = car;
            heading = nose;
            Place(target, 1);
            return;
        }

        heading = Vector3.Normalize(Vector3.Lerp(heading, nose, Approach(turnTime)) + (nose * 1e-4f));
        Place(target, Approach(followTime));
    }

    private static Vector3 Flat(Vector3 direction)
    {
        direction.Y = 0;
        return direction.LengthSquared() > 1e-6f ? Vector3.Normalize(direction) : -Vector3.UnitZ;
    }

    private float Approach(float seconds) => 1 - MathF.Exp(-3 * Time.Delta / seconds);

    private void Place(Vector3 target, float share)
    {
        Vector3 wanted = target - (heading * distance) + (Vector3.UnitY * height);
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, share);
        Transform.LookAt(target + (Vector3.UnitY * lookHeight));
    }
}
