using TuneBay.Engine.Graphics;
using TuneBay.Engine.Input;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Stage;

/// <summary>
/// The orbit camera. It keeps its object on a sphere around <see cref="target"/>: one finger drags it round, two pinch it
/// nearer or further, and left alone it circles by itself. Angles are in degrees.
/// </summary>
public sealed class CameraController : Component
{
    private const float ShakeGain = 0.7f;
    private const float DefaultDistance = 10;
    private const float SlowRotationSpeed = 2;

    public required SceneObject target;

    /// <summary>Degrees per pixel of finger travel per second. It reads 0 while the finger is on a panel.</summary>
    public float rotationSpeed = 10;

    /// <summary>Degrees per second.</summary>
    public float autorotationSpeed = 5;
    public bool allow360Rotation;
    public float horizontalMinLimit = -90;
    public float horizontalMaxLimit = 90;
    public float verticalMinLimit = -30;
    public float verticalMaxLimit = 60;
    public float distanceFromTarget = DefaultDistance;

    /// <summary>Distance per pixel of finger spread per second.</summary>
    public float zoomSpeed = 2;
    public float minZoom = 2.5f;
    public float maxZoom = 8;

    /// <summary>Seconds without a drag or a pinch after which the camera circles again.</summary>
    public float autoRotateDelay = 6;
    public bool isAutoRotating;
    public float autoRotateTimer;

    /// <summary>The user's own stop: while it is set the camera never circles.</summary>
    public bool isAutoRotateButtonStopped;
    public VirtualCamera? virtualCamera;

    /// <summary>A finger on one of these, or on anything under one, does not drag the camera.</summary>
    public List<SceneObject> uiPanels = [];
    public List<Canvas> raycasters = [];
    public float currentVerticalAngle;
    public float currentHorizontalAngle;

    private readonly List<SceneObject> reusableRaycastResults = [];
    private bool isRotationStopped;

    /// <summary><see cref="rotationSpeed"/> as it was before the first frame.</summary>
    private float defaultRotationSpeed;

    public void UpdateCameraPosition()
    {
        Vector3 centre = target.Transform.Position;
        var direction = Vector3.Transform(-Vector3.UnitZ, Rotations.FromEuler(currentVerticalAngle, currentHorizontalAngle, 0));
        Transform.Position = centre + direction * distanceFromTarget;
        Transform.LookAt(centre);
    }

    public void StartAutoRotate() => isAutoRotating = true;

    /// <summary>Stops circling until the idle timer starts it again.</summary>
    public void StopAutoRotate() => isAutoRotating = false;

    public void StartAutoRotateButton() => (isAutoRotateButtonStopped, isAutoRotating) = (false, true);

    public void StopAutoRotateButton() => (isAutoRotating, isAutoRotateButtonStopped) = (false, true);

    public void EnableCameraShake() => SetShake(ShakeGain);

    public void DisableCameraShake() => SetShake(0);

    /// <summary>Puts the camera level, in front of the target. The distance is not held to the zoom limits.</summary>
    public void BackToDefaultRotat()
    {
        (currentHorizontalAngle, currentVerticalAngle, distanceFromTarget) = (0, 0, DefaultDistance);
        UpdateCameraPosition();
    }

    /// <summary>Takes effect at the next pinch.</summary>
    public void SetMinZoom(float value) => minZoom = value;

    /// <inheritdoc cref="SetMinZoom"/>
    public void SetMaxZoom(float value) => maxZoom = value;

    /// <summary>
    /// From the next frame on a drag turns the camera again, at the speed that it had at the start. The 2 put into
    /// <see cref="rotationSpeed"/> lasts only until then, as every value of it does.
    /// </summary>
    public void StartRotation() => (rotationSpeed, isRotationStopped) = (SlowRotationSpeed, false);

    /// <summary>From now on a drag does not turn the camera, until <see cref="StartRotation"/>.</summary>
    public void StopRotation() => (rotationSpeed, isRotationStopped) = (0, true);

    protected override void OnStart()
    {
        currentVerticalAngle = Math.Clamp(currentVerticalAngle, verticalMinLimit, verticalMaxLimit);
        currentHorizontalAngle = allow360Rotation ? Transform.EulerAngles.Y : YawAroundTarget();
        UpdateCameraPosition();
        isAutoRotating = true;
        defaultRotationSpeed = rotationSpeed;
    }

    protected override void OnLateUpdate()
    {
        ReadOnlySpan<Touch> touches = Scene.Host.Input.Touches;

        // Where the finger came down counts too, or a drag that slips off a slider would swing the camera.
        bool isOnPanel = touches is [var first, ..] && (IsOverPanel(first.Position) || IsOverPanel(first.Start));
        rotationSpeed = isOnPanel || isRotationStopped ? 0 : defaultRotationSpeed;

        if (touches is [var one, var other])
            Pinch(one, other);
        else if (touches is [{ Phase: TouchPhase.Moved } finger])
            Drag(finger.Movement);
        else
            Idle();

        if (isAutoRotating && !isAutoRotateButtonStopped)
            TurnHorizontally(autorotationSpeed * Time.Delta);
    }

    private void Pinch(Touch one, Touch other)
    {
        float spread = Vector2.Distance(one.Position, other.Position);
        float lastSpread = Vector2.Distance(one.Position - one.Movement, other.Position - other.Movement);
        float distance = distanceFromTarget - (spread - lastSpread) * zoomSpeed * Time.Delta;

        // The limits are set one at a time and may cross in between, which Math.Clamp would not forgive.
        distanceFromTarget = Math.Max(Math.Min(distance, maxZoom), minZoom);
        UpdateCameraPosition();
        RestartIdleTimer();
    }

    private void Drag(Vector2 movement)
    {
        // Screen y grows downwards, so pulling down raises the camera.
        Vector2 turn = movement * rotationSpeed * Time.Delta;
        currentVerticalAngle = Math.Clamp(currentVerticalAngle + turn.Y, verticalMinLimit, verticalMaxLimit);
        TurnHorizontally(turn.X);
        RestartIdleTimer();
    }

    private void Idle()
    {
        autoRotateTimer += Time.Delta;
        if (autoRotateTimer >= autoRotateDelay && !isAutoRotateButtonStopped)
            isAutoRotating = true;
    }

    private void RestartIdleTimer() => (isAutoRotating, autoRotateTimer) = (false, 0);

    private void TurnHorizontally(float degrees)
    {
        currentHorizontalAngle += degrees;
        if (!allow360Rotation)
            currentHorizontalAngle = Math.Clamp(currentHorizontalAngle, horizontalMinLimit, horizontalMaxLimit);

        UpdateCameraPosition();
    }

    private float YawAroundTarget()
    {
        Vector3 toTarget = (target.Transform.Position - Transform.Position) with { Y = 0 };
        return toTarget.Length() > 0.00001f ? float.RadiansToDegrees(MathF.Atan2(toTarget.X, toTarget.Z)) : 0;
    }

    private bool IsOverPanel(Vector2 point)
    {
        reusableRaycastResults.Clear();
        foreach (Canvas canvas in raycasters)
            canvas.HitTest(point, reusableRaycastResults);

        foreach (SceneObject hit in reusableRaycastResults)
        {
            foreach (SceneObject panel in uiPanels)
            {
                if (hit.IsWithin(panel))
                    return true;
            }
        }

        return false;
    }

    private void SetShake(float gain)
    {
        if (virtualCamera?.Noise is { } noise)
            (noise.AmplitudeGain, noise.FrequencyGain) = (gain, gain);
    }
}
