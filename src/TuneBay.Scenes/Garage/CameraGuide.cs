using TuneBay.Engine.Animation;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Scenes.Garage;

/// <summary>Where the camera stands, in the car's own axes.</summary>
/// <param name="Yaw">0 faces the nose, and -90 the car's left side.</param>
/// <param name="Focus">The point that it looks at.</param>
public readonly record struct Viewpoint(float Yaw, float Pitch, float Distance, Vector3 Focus);

/// <summary>
/// Glides the orbit camera to what the user is working on, and keeps it from circling away meanwhile.
/// The user always wins: a drag takes the angles away from the guide, and a pinch the distance.
/// </summary>
public sealed class CameraGuide : Component
{
    /// <summary>The share of the way covered per second, as an exponent.</summary>
    private const float GlideRate = 6;
    private const float NearEnough = 0.005f;

    private Viewpoint? view;
    private Vector3 restingFocus;
    private float restingDistance;

    // What the guide last set, for as long as it steers. Finding another value there tells it that the user has taken over.
    private Vector2? steeredAngles;
    private float? steeredDistance;

    public required CameraController Orbit { get; init; }

    /// <summary>What the cars stand on. It may be turning.</summary>
    public required SceneObject Stage { get; init; }

    private Vector2 Angles => new(Orbit.currentHorizontalAngle, Orbit.currentVerticalAngle);

    public void Show(Viewpoint viewpoint)
    {
        if (view is null && steeredDistance is null)
            restingDistance = Orbit.distanceFromTarget;
        view = viewpoint;
        steeredAngles = Angles;
        steeredDistance = Orbit.distanceFromTarget;
    }

    /// <summary>Goes back to the distance that the camera had before, and lets it circle again.</summary>
    public void Release()
    {
        if (view is null)
            return;
        view = null;
        steeredDistance = Orbit.distanceFromTarget;
    }

    protected override void OnStart() => restingFocus = Orbit.target.Transform.Position;

    protected override void OnUpdate()
    {
        float share = Ease.Approach(GlideRate, Time.Delta);
        steeredAngles = steeredAngles == Angles ? Turn(share) : null;
        steeredDistance = steeredDistance == Orbit.distanceFromTarget ? Zoom(share) : null;
        if (view is not null)
            (Orbit.isAutoRotating, Orbit.autoRotateTimer) = (false, 0);

        Vector3 focus = view is { } shown ? Vector3.Transform(shown.Focus, Stage.Transform.Rotation) : restingFocus;
        Orbit.target.Transform.Position = Vector3.Lerp(Orbit.target.Transform.Position, focus, share);
        Orbit.UpdateCameraPosition();
    }

    /// <returns>The new angles, or none if there is nothing to turn to.</returns>
    private Vector2? Turn(float share)
    {
        if (view is not { } shown)
            return null;
        float turn = MathF.IEEERemainder(Stage.Transform.EulerAngles.Y + shown.Yaw - Orbit.currentHorizontalAngle, 360);
        Orbit.currentHorizontalAngle += turn * share;
        Orbit.currentVerticalAngle = float.Lerp(Orbit.currentVerticalAngle, shown.Pitch, share);
        return Angles;
    }

    /// <returns>The new distance, or none once the camera is back at rest.</returns>
    private float? Zoom(float share)
    {
        Orbit.distanceFromTarget = float.Lerp(Orbit.distanceFromTarget, view?.Distance ?? restingDistance, share);
        bool isBack = view is null && Math.Abs(Orbit.distanceFromTarget - restingDistance) < NearEnough;
        return isBack ? null : Orbit.distanceFromTarget;
    }
}
