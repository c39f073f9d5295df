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

    /// <summary>
    /// Moves and tilts the view of what is shown, for the hold buttons of the Stickers sheet: its position is added to the point
    /// looked at, in world axes, and its turn about its own y and x to the angles. It goes back to rest with each new view.
    /// </summary>
    public SceneObject Nudge { get; } = new("StickerView");

    /// <summary>What the cars stand on. It may be turning.</summary>
    public required SceneObject Stage { get; init; }

    private Vector3 nudgedPosition;
    private Quaternion nudgedRotation = Quaternion.Identity;

    private Vector2 Angles => new(Orbit.currentHorizontalAngle, Orbit.currentVerticalAngle);

    public void Show(Viewpoint viewpoint)
    {
        if (view is null && steeredDistance is null)
            restingDistance = Orbit.distanceFromTarget;
        view = viewpoint;
        RestNudge();
        steeredAngles = Angles;
        steeredDistance = Orbit.distanceFromTarget;
    }

    /// <summary>Goes back to the distance that the camera had before, and lets it circle again.</summary>
    public void Release()
    {
        if (view is null)
            return;
        view = null;
        RestNudge();
        steeredDistance = Orbit.distanceFromTarget;
    }

    protected override void OnStart() => restingFocus = Orbit.target.Transform.Position;

    protected override void OnUpdate()
    {
        float share = Ease.Approach(GlideRate, Time.Delta);

        // Holding a button that moves the view takes it back from the user.
        bool isNudged = Nudge.Transform.LocalPosition != nudgedPosition || Nudge.Transform.LocalRotation != nudgedRotation;
        (nudgedPosition, nudgedRotation) = (Nudge.Transform.LocalPosition, Nudge.Transform.LocalRotation);
        steeredAngles = steeredAngles == Angles || (isNudged && view is not null) ? Turn(share) : null;
        steeredDistance = steeredDistance == Orbit.distanceFromTarget ? Zoom(share) : null;
        if (view is not null)
            (Orbit.isAutoRotating, Orbit.autoRotateTimer) = (false, 0);

        Vector3 focus = view is { } shown ? Vector3.Transform(shown.Focus, Stage.Transform.Rotation) + Nudge.Transform.Position : restingFocus;
        Orbit.target.Transform.Position = Vector3.Lerp(Orbit.target.Transform.Position, focus, share);
        Orbit.UpdateCameraPosition();
    }

    private void RestNudge()
    {
        Nudge.Transform.LocalPosition = Vector3.Zero;
        Nudge.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <returns>The new angles, or none if there is nothing to turn to.</returns>
    private Vector2? Turn(float share)
    {
        if (view is not { } shown)
            return null;
        Vector3 nudge = Nudge.Transform.LocalEulerAngles;
        float turn = MathF.IEEERemainder(Stage.Transform.EulerAngles.Y + shown.Yaw + nudge.Y - Orbit.currentHorizontalAngle, 360);
        Orbit.currentHorizontalAngle += turn * share;
        Orbit.currentVerticalAngle = float.Lerp(Orbit.currentVerticalAngle, shown.Pitch + MathF.IEEERemainder(nudge.X, 360), share);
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
