/*
 * Turns each click into one step for the listed objects that are present. The handlers pass a
 * signed speed to RotateObjects or TransformObjects, which multiply it by Time.Delta and write a
 * world angle or height clamped to the limits. No running total is kept: each step starts from
 * what the object's transform reports.
 */
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Rig;

/// <summary>Click buttons that tilt or lift a list of objects in the world, each click by one frame's worth of movement.</summary>
public sealed class RotateObjectsManager : Component
{
    public List<SceneObject?> objectsToRotate = [];

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 10;

    /// <summary>Units per second.</summary>
    public float translationSpeed = 10;
    public required Button rotateUpFastButton;
    public required Button transformUpSlowButton;
    public required Button rotateDownFastButton;
    public required Button transformDownSlowButton;
    public float minYPosition;
    public float maxYPosition = 5;
    public float minRotation = -30;
    public float maxRotation = 30;

    /// <summary>
    /// Evaluated anew at each loop, so changes to the list count from the next click.
    /// </summary>
    private IEnumerable<Transform> Targets => objectsToRotate.Where(target => target.IsPresent()).Select(target => target!.Transform);

    protected override void OnStart()
    {
        rotateUpFastButton.Clicked.Listen(RotateUpFast);
        transformUpSlowButton.Clicked.Listen(TransformUpSlow);
        rotateDownFastButton.Clicked.Listen(RotateDownFast);
        transformDownSlowButton.Clicked.Listen(TransformDownSlow);
    }

    /// <summary>
    /// Fast and Slow in the handler names pick no speed; tilting uses rotationSpeed and lifting
    /// translationSpeed.
    /// </summary>
    private void RotateUpFast() => RotateObjects(rotationSpeed);

    private void RotateDownFast() => RotateObjects(-rotationSpeed);

    private void TransformUpSlow() => TransformObjects(translationSpeed);

    private void TransformDownSlow() => TransformObjects(-translationSpeed);

    private void RotateObjects(float rotationAmount)
    {
        foreach (Transform target in Targets)
        {
            Vector3 angles = target.EulerAngles;
            target.EulerAngles = angles with { X = Math.Clamp(angles.X + rotationAmount * Time.Delta, minRotation, maxRotation) };
        }
    }

    private void TransformObjects(float translationAmount)
    {
        foreach (Transform target in Targets)
        {
            Vector3 position = target.Position;
            // At height 4.9, speed 10 and a 0.02-second frame make 5.1, which is held to 5. Each
            // object is clamped on its own, so height differences between them shrink at a limit.
            target.Position = position with { Y = Math.Clamp(position.Y + translationAmount * Time.Delta, minYPosition, maxYPosition) };
        }
    }
}
