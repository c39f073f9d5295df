using TuneBay.Engine.Graphics;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Shell;

/// <summary>
/// The photo panel: two buttons that zoom the garage's camera while they are held, a reset, and a photo of what the main camera
/// sees, upright at 1080 x 1920 whatever the screen, without the interface.
/// </summary>
public sealed class ScreenShotButtons : Component
{
    public const int Width = 1080;
    public const int Height = 1920;

    public Button? zoomInButton;
    public Button? zoomOutButton;
    public required VirtualCamera cameraComponent;

    /// <summary>
    /// The orbit that carries <see cref="cameraComponent"/>, if any. The reset puts it back as well, or the camera would leave the
    /// sphere that the orbit keeps it on.
    /// </summary>
    public CameraController? orbit;

    /// <summary>Degrees of field of view per second.</summary>
    public float zoomSpeed = 3;
    public bool zoomInPressed;
    public bool zoomOutPressed;
    public float minZoomFOV = 20;
    public float maxZoomFOV = 110;
    public Camera? MainCamera;
    public Vector3 initialPosition;
    public Quaternion initialRotation;
    public float originalFOV;

    /// <summary>The reset works only while this is active.</summary>
    public SceneObject? screenShotPanel;

    private (float Horizontal, float Vertical, float Distance) initialOrbit;

    /// <summary>Raised once a photo is stored, with the full path of its file, or with null if it could not be stored.</summary>
    public Signal<string?> Stored { get; } = new();

    public void ScreenShot()
    {
        if (MainCamera is { IsDestroyed: false })
            StartRoutine(Capture(MainCamera));
    }

    public void DefaultPosition()
    {
        if (screenShotPanel is not { IsActive: true, IsDestroyed: false })
            return;

        cameraComponent.FieldOfView = originalFOV;
        if (orbit is { IsDestroyed: false })
        {
            (orbit.currentHorizontalAngle, orbit.currentVerticalAngle, orbit.distanceFromTarget) = initialOrbit;
            orbit.UpdateCameraPosition();
        }

        cameraComponent.Transform.Position = initialPosition;
        cameraComponent.Transform.Rotation = initialRotation;
    }

    public void OnZoomInButtonDown(SceneObject pressed) => zoomInPressed = true;

    public void OnZoomInButtonUp(SceneObject released) => zoomInPressed = false;

    public void OnZoomOutButtonDown(SceneObject pressed) => zoomOutPressed = true;

    public void OnZoomOutButtonUp(SceneObject released) => zoomOutPressed = false;

    protected override void OnStart()
    {
        originalFOV = cameraComponent.FieldOfView;
        (initialPosition, initialRotation) = (cameraComponent.Transform.Position, cameraComponent.Transform.Rotation);
        if (orbit is not null)
            initialOrbit = (orbit.currentHorizontalAngle, orbit.currentVerticalAngle, orbit.distanceFromTarget);

        Hold(zoomInButton, OnZoomInButtonDown, OnZoomInButtonUp);
        Hold(zoomOutButton, OnZoomOutButtonDown, OnZoomOutButtonUp);
    }

    protected override void OnUpdate()
    {
        if (zoomInPressed)
            Zoom(-zoomSpeed * Time.Delta);
        if (zoomOutPressed)
            Zoom(zoomSpeed * Time.Delta);
    }

    private static void Hold(Button? button, Action<SceneObject> down, Action<SceneObject> up)
    {
        if (button is null)
            return;

        PointerEvents events = button.Owner.Add(new PointerEvents());
        events.Pressed.Listen(down);
        events.Released.Listen(up);
    }

    private void Zoom(float degrees) =>
        cameraComponent.FieldOfView = Math.Clamp(cameraComponent.FieldOfView + degrees, minZoomFOV, maxZoomFOV);

    private IEnumerable<Wait> Capture(Camera camera)
    {
        yield return Wait.EndOfFrame;

        DateTimeOffset takenAt = Services.WallClock.GetLocalNow();
        Texture picture = Services.Graphics.Capture(camera, Width, Height);
        Task<string?> storing = Screenshots.Store(Services, picture, takenAt);
        yield return Wait.For(storing);

        Scene.Destroy(picture);
        string? path = storing.Outcome();
        if (path is not null)
            Log.Info($"Screenshot saved to: {path}");

        Stored.Raise(path);
    }
}
