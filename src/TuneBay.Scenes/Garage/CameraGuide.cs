using TuneBay.Game.Garage.Stage;

namespace TuneBay.Scenes.Garage;

/// <summary>Where the camera stands, in the car's own axes.</summary>
/// <param name="Yaw">0 faces the nose, and -90 the car's left side.</param>
/// <param name="Focus">The point that it looks at.</param>
public readonly record struct Viewpoint(float Yaw, float Pitch, float Distance, Vector3 Focus);

/// <summary>
/// Glides the orbit camera to what the user is working on, and keeps it from circling away meanwhile.
/// A drag or a pinch always wins: the guide lets go as soon as anything else moves the camera.
/// </summary>
public sealed class CameraGuide : Component
{
    /// <summary>The share of the way covered per second, as an exponent.</summary>
    private const float GlideRate = 6;
    private const float NearEnough = 0.005f;

    private Viewpoint? view;
    private Vector3 restingFocus;
    private float restingDistance;
    private Vector3? lastSteered;

    public required CameraController Orbit { get; init; }

    /// <summary>What the cars stand on. It may be turning.</summary>
    public required SceneObject Stage { get; init; }

    private Vector3 Pose => new(Orbit.currentHorizontalAngle, Orbit.currentVerticalAngle, Orbit.distanceFromTarget);

    public void Show(Viewpoint viewpoint)
    {
        if (view is null && lastSteered is null)
            restingDistance = Orbit.distanceFromTarget;

        view = viewpoint;
        lastSteered = Pose;
    }

    /// <summary>Backs off to where the whole car fits from every side, and lets the camera circle again.</summary>
    public void Release()
    {
        if (view is null)
            return;

        view = null;
        lastSteered = Pose;
    }

    protected override void OnStart() => restingFocus = Orbit.target.Transform.Position;

    protected override void OnUpdate()
    {
        if (lastSteered != Pose)
            lastSteered = null;

        float share = 1 - MathF.Exp(-GlideRate * Time.Delta);
        if (lastSteered is not null)
            Steer(share);

        if (view is not null || lastSteered is not null)
            (Orbit.isAutoRotating, Orbit.autoRotateTimer) = (false, 0);

        Vector3 focus = view is { } shown ? Vector3.Transform(shown.Focus, Stage.Transform.Rotation) : restingFocus;
        Orbit.target.Transform.Position = Vector3.Lerp(Orbit.target.Transform.Position, focus, share);
        Orbit.UpdateCameraPosition();
    }

    private void Steer(float share)
    {
        if (view is { } shown)
        {
            float turn = MathF.IEEERemainder(Stage.Transform.EulerAngles.Y + shown.Yaw - Orbit.currentHorizontalAngle, 360);
            Orbit.currentHorizontalAngle += turn * share;
            Orbit.currentVerticalAngle = float.Lerp(Orbit.currentVerticalAngle, shown.Pitch, share);
        }

        Orbit.distanceFromTarget = float.Lerp(Orbit.distanceFromTarget, view?.Distance ?? restingDistance, share);
        bool isBack = view is null && Math.Abs(Orbit.distanceFromTarget - restingDistance) < NearEnough;
        lastSteered = isBack ? null : Pose;
    }
}
