namespace TuneBay.Game.Garage.Stickers;

/// <summary>Moves the stickers along their own axes in their plane, and slides the camera along a world axis within bounds.</summary>
public abstract class MoveObjects : StickerHold
{
    /// <summary>Metres per second.</summary>
    public float moveSpeed = 0.1f;

    /// <summary>Metres per second.</summary>
    public float CamMoveSpeed = 2;

    /// <summary>In the sticker's own axes: up and right are +y and +x as the lettering reads.</summary>
    protected abstract Vector2 StickerDirection { get; }

    /// <summary>The world axis along which the camera slides, signed.</summary>
    protected abstract Vector3 CameraDirection { get; }

    protected abstract (float Min, float Max) Bounds { get; }

    protected override void StepSticker(SceneObject decal, bool isHeld, float seconds)
    {
        if (isHeld)
            decal.Transform.LocalPosition += Vector3.Transform(new Vector3(StickerDirection, 0), decal.Transform.LocalRotation) * moveSpeed * seconds;
    }

    protected override void StepCamera(Transform camera, float seconds)
    {
        Vector3 position = camera.Position + CameraDirection * CamMoveSpeed * seconds;
        (float min, float max) = Bounds;
        camera.Position = CameraDirection.Y != 0
            ? position with { Y = Math.Clamp(position.Y, min, max) }
            : position with { X = Math.Clamp(position.X, min, max) };
    }
}

public sealed class MoveObjectsUp : MoveObjects
{
    public float minY;
    public float maxY = 3;

    protected override Vector2 StickerDirection => Vector2.UnitY;

    protected override Vector3 CameraDirection => Vector3.UnitY;

    protected override (float Min, float Max) Bounds => (minY, maxY);
}

public sealed class MoveObjectsDown : MoveObjects
{
    public float minY = 0.5f;
    public float maxY = 2;

    protected override Vector2 StickerDirection => -Vector2.UnitY;

    protected override Vector3 CameraDirection => -Vector3.UnitY;

    protected override (float Min, float Max) Bounds => (minY, maxY);
}

/// <summary>The camera slides towards world +x as the sticker goes left.</summary>
public sealed class MoveObjectsLeft : MoveObjects
{
    public float minX;
    public float maxX = 3;

    protected override Vector2 StickerDirection => -Vector2.UnitX;

    protected override Vector3 CameraDirection => Vector3.UnitX;

    protected override (float Min, float Max) Bounds => (minX, maxX);
}

public sealed class MoveObjectsRight : MoveObjects
{
    public float minX;
    public float maxX = 3;

    protected override Vector2 StickerDirection => Vector2.UnitX;

    protected override Vector3 CameraDirection => -Vector3.UnitX;

    protected override (float Min, float Max) Bounds => (minX, maxX);
}
