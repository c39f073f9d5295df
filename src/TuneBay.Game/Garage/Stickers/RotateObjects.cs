namespace TuneBay.Game.Garage.Stickers;

/// <summary>Turns the camera about one of its own axes; some members also turn the stickers in their plane.</summary>
public abstract class RotateObjects : StickerHold
{
    /// <summary>Degrees per second at which the camera turns.</summary>
    public float screenshotRotationSpeed = 2;

    protected abstract Vector3 CameraAxis { get; }

    protected override void StepCamera(Transform camera, float seconds) => camera.Rotate(CameraAxis, screenshotRotationSpeed * seconds);
}

/// <summary>Turns the stickers anticlockwise as the lettering reads, about their own +z.</summary>
public sealed class RotateLeft : RotateObjects
{
    /// <summary>Degrees per second.</summary>
    public float RotateSpeed = 5;

    protected override Vector3 CameraAxis => -Vector3.UnitY;

    protected override void StepSticker(SceneObject decal, bool isHeld, float seconds)
    {
        if (isHeld)
            decal.Transform.Rotate(Vector3.UnitZ, RotateSpeed * seconds);
    }
}

/// <summary>Turns the stickers clockwise, about their own -z.</summary>
public sealed class RotateRight : RotateObjects
{
    /// <summary>Degrees per second.</summary>
    public float RotateSpeed = 5;

    protected override Vector3 CameraAxis => Vector3.UnitY;

    protected override void StepSticker(SceneObject decal, bool isHeld, float seconds)
    {
        if (isHeld)
            decal.Transform.Rotate(-Vector3.UnitZ, RotateSpeed * seconds);
    }
}

/// <summary>Tilts the camera only.</summary>
public sealed class RotateUp : RotateObjects
{
    protected override Vector3 CameraAxis => -Vector3.UnitX;
}

/// <summary>Tilts the camera only.</summary>
public sealed class RotateDown : RotateObjects
{
    protected override Vector3 CameraAxis => Vector3.UnitX;
}
