/*
 * Turns three scrollbar values into axle heights, body pitch and wheel yaw for the first active
 * car in the list. OnStart records each car's resting pose and the bars' starting values, and only
 * then listens to the bars and applies them. From there a bar's Changed event runs through
 * ForActiveCar to UpdateAxis or UpdateSteering, which work from the recorded pose, so repeated
 * moves do not add up. Both resets write only to the bars and leave it to the same listeners to
 * move the car.
 */
using TuneBay.Engine.Animation;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Rig;

/// <summary>
/// The air suspension. Three scrollbars set the axle heights and the steering of whichever car is shown when they move.
/// They are the only state: nothing is saved, and the car is put back at rest on quit and before the garage is left.
/// </summary>
public sealed class FullPneumaticManager : Component
{
    /// <summary>What a missing scrollbar counts as.</summary>
    private const float Midway = 0.5f;
    private const float ShortestWheelbase = 0.01f;

    public List<CarPneumatic> cars = [];
    public Scrollbar? frontAxisScrollbar;
    public Scrollbar? rearAxisScrollbar;
    public Scrollbar? steeringScrollbar;
    public Button? resetButton;
    public AudioSource? pneumaticAudio;

    /// <summary>Seconds.</summary>
    public float resetDuration = 1.2f;

    private float defaultFrontValue;
    private float defaultRearValue;
    private float defaultSteeringValue;

    /// <summary>
    /// Front, rear and steering travel as X, Y and Z, so that a reset can blend all three in one
    /// Lerp. A missing bar's 0.5 means no travel and straight wheels with the default ranges: -0.5
    /// + 1 * 0.5 = 0.
    /// </summary>
    private Vector3 Values =>
        new(frontAxisScrollbar?.Value ?? Midway, rearAxisScrollbar?.Value ?? Midway, steeringScrollbar?.Value ?? Midway);

    private Vector3 Defaults => new(defaultFrontValue, defaultRearValue, defaultSteeringValue);

    public void UpdateFrontAxisForActiveCar(float value) => ForActiveCar(UpdateFrontAxis, value);

    public void UpdateRearAxisForActiveCar(float value) => ForActiveCar(UpdateRearAxis, value);

    public void UpdateSteeringForActiveCar(float value) => ForActiveCar(UpdateSteering, value);

    public void ResetAllInstant() => SetScrollbars(Defaults);

    /// <summary>
    /// Gives the active car the bars' values without waiting for a Changed event, as OnStart needs
    /// while no bar has moved yet.
    /// </summary>
    public void ApplyAllFromCurrentUI()
    {
        UpdateFrontAxisForActiveCar(Values.X);
        UpdateRearAxisForActiveCar(Values.Y);
        UpdateSteeringForActiveCar(Values.Z);
    }

    protected override void OnEnable() => GarageTransporter.OnBeforeSceneChangeSaveEvent += ResetAllInstant;

    /// <summary>
    /// The event belongs to the type, not to an instance, so a handler left on it would still run
    /// the reset after this component was disabled.
    /// </summary>
    protected override void OnDisable() => GarageTransporter.OnBeforeSceneChangeSaveEvent -= ResetAllInstant;

    protected override void OnQuit() => ResetAllInstant();

    protected override void OnStart()
    {
        foreach (CarPneumatic car in cars)
        {
            // Must come before ApplyAllFromCurrentUI below, which moves the axles; read
            // afterwards, the rest height would already contain the bar's travel.
            car.initialFrontY = car.frontAxis?.Transform.LocalPosition.Y ?? 0;
            car.initialRearY = car.rearAxis?.Transform.LocalPosition.Y ?? 0;
            car.initialWheelsRotation = [.. car.frontWheels.Select(wheel => wheel.Transform.LocalEulerAngles)];
        }

        (defaultFrontValue, defaultRearValue, defaultSteeringValue) = (Values.X, Values.Y, Values.Z);
        frontAxisScrollbar?.Changed.Listen(UpdateFrontAxisForActiveCar);
        AddScrollbarAudio(frontAxisScrollbar);
        rearAxisScrollbar?.Changed.Listen(UpdateRearAxisForActiveCar);
        AddScrollbarAudio(rearAxisScrollbar);
        steeringScrollbar?.Changed.Listen(UpdateSteeringForActiveCar);
        ApplyAllFromCurrentUI();
        resetButton?.Clicked.Listen(() => StartRoutine(SmoothResetToDefaultsWithSound()));
    }

    private static void UpdateFrontAxis(CarPneumatic car, float value) => UpdateAxis(car, car.frontAxis, car.initialFrontY, value);

    private static void UpdateRearAxis(CarPneumatic car, float value) => UpdateAxis(car, car.rearAxis, car.initialRearY, value);

    private static void UpdateAxis(CarPneumatic car, SceneObject? axis, float initialY, float value)
    {
        // Both axles are required even to move one, because the tilt is worked out from the pair.
        if (axis is null || !car.frontAxis.IsPresent() || !car.rearAxis.IsPresent())
            return;

        // Measured from the rest height, not the present one. With a rest height of 0.3 and a
        // value of 0.75, the default range gives 0.3 + 0.25 = 0.55.
        float height = initialY + float.Lerp(car.minAxisHeight, car.maxAxisHeight, Math.Clamp(value, 0, 1));
        axis.Transform.LocalPosition = axis.Transform.LocalPosition with { Y = height };
        UpdateCarTilt(car, car.frontAxis.Transform.LocalPosition, car.rearAxis.Transform.LocalPosition);
    }

    private static void UpdateCarTilt(CarPneumatic car, Vector3 front, Vector3 rear)
    {
        float wheelbase = Math.Abs(front.Z - rear.Z);
        // Axles this close give no usable slope, so the bodies keep their pose though the axle has
        // moved. Otherwise 0.5 in front, 0 behind and a wheelbase of 2.5 pitch them by atan(0.2),
        // about 11.3 degrees, at height 0.25.
        if (wheelbase < ShortestWheelbase)
            return;

        foreach (SceneObject body in car.carBodies)
            Stance.Apply(body.Transform, front.Y, rear.Y, wheelbase);
    }

    private static void UpdateSteering(CarPneumatic car, float value)
    {
        float angle = float.Lerp(car.minSteeringAngle, car.maxSteeringAngle, Math.Clamp(value, 0, 1));
        // Wheels and their recorded angles are paired by index, so a wheel added to the list after
        // OnStart would have no entry and the lookup would throw.
        for (int i = 0; i < car.frontWheels.Count; i++)
            car.frontWheels[i].Transform.LocalEulerAngles = car.initialWheelsRotation[i] + new Vector3(0, angle, 0);
    }

    private CarPneumatic? GetActiveCarPneumatic() => cars.Find(car => car.carGameObject is { IsActiveInScene: true });

    private void ForActiveCar(Action<CarPneumatic, float> update, float value)
    {
        if (GetActiveCarPneumatic() is { } car)
            update(car, value);
    }

    private void AddScrollbarAudio(Scrollbar? scrollbar)
    {
        PointerEvents? events = scrollbar?.Owner.GetOrAdd<PointerEvents>();
        events?.Pressed.Listen(() => pneumaticAudio?.Play());
        events?.Released.Listen(() => pneumaticAudio?.Stop());
    }

    private IEnumerable<Wait> SmoothResetToDefaultsWithSound()
    {
        pneumaticAudio?.Play();
        // Taken once, before the bars move; read afresh at each step, the start would chase the
        // bars. From 0.9 to a default of 0.5, half the progress gives 0.7.
        Vector3 start = Values;
        foreach (Wait wait in Tweens.Over(Time, resetDuration, progress => SetScrollbars(Vector3.Lerp(start, Defaults, progress))))
            yield return wait;

        pneumaticAudio?.Stop();
    }

    private void SetScrollbars(Vector3 values)
    {
        frontAxisScrollbar?.Value = values.X;
        rearAxisScrollbar?.Value = values.Y;
        steeringScrollbar?.Value = values.Z;
    }

    public sealed class CarPneumatic : ISceneData
    {
        public SceneObject? carGameObject;

        /// <summary>What tilts and rises with the axles. Each has its origin midway between them and its nose towards -z.</summary>
        public List<SceneObject> carBodies = [];
        public SceneObject? frontAxis;
        public SceneObject? rearAxis;
        public List<SceneObject> frontWheels = [];

        /// <summary>An axle's travel, relative to its starting height.</summary>
        public float minAxisHeight = -0.5f;
        public float maxAxisHeight = 0.5f;
        public float minSteeringAngle = -30;
        public float maxSteeringAngle = 30;
        public float initialFrontY;
        public float initialRearY;
        public List<Vector3> initialWheelsRotation = [];
    }
}
