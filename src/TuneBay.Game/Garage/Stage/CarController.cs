using TuneBay.Engine.Input;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Stage;

/// <summary>A turntable: it turns its object about the object's own up axis, by itself and with the first finger on the 3D view.</summary>
public sealed class CarController : Component
{
    /// <summary>Degrees per pixel of finger travel per second.</summary>
    public float rotationSpeed;

    /// <summary>Degrees per second.</summary>
    public float AutorotationSpeed;

    public void stopAutoRotat() => AutorotationSpeed = 0;

    public void StartAutoRotat() => AutorotationSpeed = 5;

    public void BackToDefaultRotat() => Transform.Rotation = Quaternion.Identity;

    public void stopRotation() => rotationSpeed = 0;

    public void startRotation() => rotationSpeed = 2;

    protected override void OnLateUpdate()
    {
        float dragged = rotationSpeed != 0 && Scene.Host.Input.Touches is [{ Phase: TouchPhase.Moved } finger, ..] && IsOnView(finger)
            ? finger.Movement.X
            : 0;
        float degrees = (AutorotationSpeed - dragged * rotationSpeed) * Time.Delta;
        if (degrees != 0)
            Transform.Rotate(Vector3.UnitY, degrees);
    }

    /// <summary>A finger that came down on the interface is working a control, such as a slider, and does not turn the car.</summary>
    private bool IsOnView(Touch finger) => Canvas.TopmostAt(Scene, finger.Start) is null;
}
