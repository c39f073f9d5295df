/*
 * Moves a body and its front wheels for as long as buttons are held. Press and release handlers
 * set flags, and for the body also the sound; OnUpdate reads the flags each frame and passes speed
 * times Time.Delta to RotateCar, TranslateCar or RotateWheels, which hold the result to its
 * limits. Pitch and wheel yaw build up in their own fields, while height is read back from the
 * transform. OnStart must record the starting pose before ResetAll can restore it.
 */
using TuneBay.Engine.Audio;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Rig;

/// <summary>Hold buttons that pitch, lift and steer one object, within limits. Angles are in degrees and speeds per second.</summary>
public sealed class PneumaticManager : Component
{
    public SceneObject? carToRotateAndTransform;
    public List<SceneObject> frontWheelsToRotate = [];
    public float carRotationSpeed = 10;
    public float translationSpeed = 0.1f;
    public float wheelsRotationSpeed = 5;
    public float maxTranslationHeight = 2;
    public float minTranslationHeight = 0.5f;
    public float maxCarRotationX = 45;
    public float minCarRotationX = -45;
    public float maxWheelsRotationY = 30;
    public float minWheelsRotationY = -30;
    public Button? rotateUpButton;
    public Button? rotateDownButton;
    public Button? transformUpButton;
    public Button? transformDownButton;
    public Button? wheelsToRightButton;
    public Button? wheelsToLeftButton;
    public Button? resetButton;

    /// <summary>The hiss. Letting go of any button that moves the body stops it, even while another is held.</summary>
    public AudioSource? audioSource;

    private bool isRotatingUp;
    private bool isRotatingDown;
    private bool isTransformingUp;
    private bool isTransformingDown;
    private bool isWheelsRotatingRight;
    private bool isWheelsRotatingLeft;
    private Vector3 initialCarPosition;
    private Vector3 initialCarRotation;
    private List<Vector3> initialWheelsRotation = [];
    /// <summary>
    /// The total that the pitch limits act on. Code that sets the body's pitch must set this too,
    /// as ResetAll does, or the next step jumps back to the old total.
    /// </summary>
    private float currentCarRotationX;
    private float currentWheelsRotationY;

    public void PressRotateUpButton() => HoldBodyButton(ref isRotatingUp, true);

    public void ReleaseRotateUpButton() => HoldBodyButton(ref isRotatingUp, false);

    public void PressRotateDownButton() => HoldBodyButton(ref isRotatingDown, true);

    public void ReleaseRotateDownButton() => HoldBodyButton(ref isRotatingDown, false);

    public void PressTransformUpButton() => HoldBodyButton(ref isTransformingUp, true);

    public void ReleaseTransformUpButton() => HoldBodyButton(ref isTransformingUp, false);

    public void PressTransformDownButton() => HoldBodyButton(ref isTransformingDown, true);

    public void ReleaseTransformDownButton() => HoldBodyButton(ref isTransformingDown, false);

    public void PressWheelsToRightButton() => isWheelsRotatingRight = true;

    public void ReleaseWheelsToRightButton() => isWheelsRotatingRight = false;

    public void PressWheelsToLeftButton() => isWheelsRotatingLeft = true;

    public void ReleaseWheelsToLeftButton() => isWheelsRotatingLeft = false;

    public void ResetAll()
    {
        carToRotateAndTransform?.Transform.LocalPosition = initialCarPosition;
        carToRotateAndTransform?.Transform.LocalEulerAngles = initialCarRotation;
        currentCarRotationX = initialCarRotation.X;
        // Zip stops at the shorter list, so no wheel is touched before OnStart has recorded the
        // angles.
        foreach ((SceneObject wheel, Vector3 angles) in frontWheelsToRotate.Zip(initialWheelsRotation))
            wheel.Transform.LocalEulerAngles = angles;

        currentWheelsRotationY = 0;
    }

    protected override void OnStart()
    {
        if (carToRotateAndTransform.IsPresent())
        {
            initialCarPosition = carToRotateAndTransform.Transform.LocalPosition;
            initialCarRotation = carToRotateAndTransform.Transform.LocalEulerAngles;
            currentCarRotationX = initialCarRotation.X;
        }

        initialWheelsRotation = [.. frontWheelsToRotate.Select(wheel => wheel.Transform.LocalEulerAngles)];
        AddButtonEvent(rotateUpButton, PressRotateUpButton, ReleaseRotateUpButton);
        AddButtonEvent(rotateDownButton, PressRotateDownButton, ReleaseRotateDownButton);
        AddButtonEvent(transformUpButton, PressTransformUpButton, ReleaseTransformUpButton);
        AddButtonEvent(transformDownButton, PressTransformDownButton, ReleaseTransformDownButton);
        AddButtonEvent(wheelsToRightButton, PressWheelsToRightButton, ReleaseWheelsToRightButton);
        AddButtonEvent(wheelsToLeftButton, PressWheelsToLeftButton, ReleaseWheelsToLeftButton);
        resetButton?.Clicked.Listen(ResetAll);
    }

    protected override void OnUpdate()
    {
        // Each flag is tested by itself, so opposite buttons held together cancel out, except at a
        // limit: at 45 degrees with a 0.02-second frame, up is clamped to 45 and down then leaves
        // 44.8.
        if (isRotatingUp)
            RotateCar(carRotationSpeed * Time.Delta);
        if (isRotatingDown)
            RotateCar(-carRotationSpeed * Time.Delta);
        if (isTransformingUp)
            TranslateCar(translationSpeed * Time.Delta);
        if (isTransformingDown)
            TranslateCar(-translationSpeed * Time.Delta);
        if (isWheelsRotatingRight)
            RotateWheels(wheelsRotationSpeed * Time.Delta);
        if (isWheelsRotatingLeft)
            RotateWheels(-wheelsRotationSpeed * Time.Delta);
    }

    protected override void OnQuit() => ResetAll();

    private static void AddButtonEvent(Button? button, Action onPress, Action onRelease)
    {
        // A click tells only that a press was completed, while holding needs both ends of it,
        // hence pointer events on the button's object. An absent button yields null and is
        // skipped.
        PointerEvents? events = button?.Owner.Add(new PointerEvents());
        events?.Pressed.Listen(onPress);
        events?.Released.Listen(onRelease);
    }

    /// <summary>
    /// The flag comes by reference so that one method can serve the four body buttons and change
    /// flag and sound together. The wheel buttons set their flags directly and stay silent.
    /// </summary>
    private void HoldBodyButton(ref bool flag, bool isHeld)
    {
        flag = isHeld;
        if (isHeld)
            PlayButtonSound();
        else
            StopButtonSound();
    }

    private void PlayButtonSound()
    {
        // A second button pressed while the hiss runs does not start it over. The pattern also
        // fails on a null source.
        if (audioSource is { IsPlaying: false })
            audioSource.Play();
    }

    private void StopButtonSound() => audioSource?.Stop();

    private void RotateCar(float angleDelta)
    {
        if (carToRotateAndTransform?.Transform is not { } car)
            return;

        // At 44.9 degrees, a 0.02-second frame at speed 10 adds 0.2, and 45.1 is cut to 45.
        // Storing the clamped value lets the opposite button act at once instead of first working
        // off an overshoot.
        currentCarRotationX = Math.Clamp(currentCarRotationX + angleDelta, minCarRotationX, maxCarRotationX);
        car.LocalEulerAngles = car.LocalEulerAngles with { X = currentCarRotationX };
    }

    private void TranslateCar(float heightDelta)
    {
        if (carToRotateAndTransform?.Transform is not { } car)
            return;

        // Height has no field of its own, so a move made elsewhere is carried on from. A body
        // outside the limits goes to the nearer one at the first step: from 0.2, a rise of 0.002
        // gives 0.5.
        float height = Math.Clamp(car.LocalPosition.Y + heightDelta, minTranslationHeight, maxTranslationHeight);
        car.LocalPosition = car.LocalPosition with { Y = height };
    }

    /// <summary>The yaw is absolute, not added to a wheel's starting yaw.</summary>
    private void RotateWheels(float angleDelta)
    {
        // Clamped once, before the loop, so that the wheels share one yaw.
        currentWheelsRotationY = Math.Clamp(currentWheelsRotationY + angleDelta, minWheelsRotationY, maxWheelsRotationY);
        foreach (SceneObject wheel in frontWheelsToRotate)
            wheel.Transform.LocalEulerAngles = wheel.Transform.LocalEulerAngles with { Y = currentWheelsRotationY };
    }
}
