using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Garage.Stickers;

/// <summary>
/// A button that, while it is held, changes the stickers being tried on the shown car and moves the camera of the sticker view a
/// little each frame, in proportion to the frame's time. The members differ only in what they change. Without a car or its places
/// the stickers are left alone and the camera still moves.
/// </summary>
public abstract class StickerHold : Component
{
    public required Button button;
    public Customizer? Customizer;
    public CarSelectionManager? carSelectionManager;

    /// <summary>The camera of the sticker view, if this button moves one.</summary>
    public SceneObject? cameraComponent;

    protected bool isPressed => button is { IsPressed: true, IsInteractable: true };

    protected override void OnUpdate()
    {
        bool isHeld = isPressed;
        float seconds = Time.Delta;
        if (carSelectionManager?.currentCar is { } car && Customizer?._Position.StickerPositionsOf(car) is { } element)
        {
            foreach (SceneObject place in element.positions)
            {
                if (!place.IsPresent())
                    continue;

                foreach (SceneObject decal in place.Children)
                {
                    if (!decal.IsDestroyed)
                        StepSticker(decal, isHeld, seconds);
                }
            }
        }

        if (isHeld && cameraComponent.IsPresent())
            StepCamera(cameraComponent.Transform, seconds);
    }

    /// <param name="isHeld">Whether the button is held in this frame.</param>
    protected virtual void StepSticker(SceneObject decal, bool isHeld, float seconds)
    {
    }

    /// <summary>Runs only while the button is held.</summary>
    protected virtual void StepCamera(Transform camera, float seconds)
    {
    }
}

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

/// <summary>
/// Widens, narrows, heightens or lowers the stickers, and shows and keeps their size in whole centimetres whether or not it is held.
/// </summary>
public sealed class DecalResizer : StickerHold
{
    public const string WidthKey = "DecalWidth";
    public const string HeightKey = "DecalHeight";

    /// <summary>The values of <see cref="resizeDirection"/>, whose name it cannot share but for its case.</summary>
    public enum SizeChange
    {
        WidthIncrease,
        WidthDecrease,
        HeightIncrease,
        HeightDecrease,
    }

    public SizeChange resizeDirection;

    /// <summary>Metres per second.</summary>
    public float sizeChangeSpeed = 0.1f;

    public Label? widthDisplay;
    public Label? heightDisplay;

    private (int Width, int Height) shown = (-1, -1);

    /// <summary>Whole centimetres, an exact half going to the even number.</summary>
    public static int Centimetres(float metres) => (int)MathF.Round(metres * 100, MidpointRounding.ToEven);

    protected override void StepSticker(SceneObject decal, bool isHeld, float seconds)
    {
        if (decal.Get<DecalProjector>() is not { } projector)
            return;

        if (isHeld)
        {
            float change = sizeChangeSpeed * seconds;
            Vector3 size = projector.Size;
            projector.Size = resizeDirection switch
            {
                SizeChange.WidthIncrease => size with { X = size.X + change },
                SizeChange.WidthDecrease => size with { X = MathF.Max(0, size.X - change) },
                SizeChange.HeightIncrease => size with { Y = size.Y + change },
                _ => size with { Y = MathF.Max(0, size.Y - change) },
            };
        }

        // Written only when it changes, so that a steady frame allocates nothing.
        (int Width, int Height) centimetres = (Centimetres(projector.Size.X), Centimetres(projector.Size.Y));
        if (centimetres != shown)
        {
            shown = centimetres;
            widthDisplay?.Text = $"W {centimetres.Width} cm";
            heightDisplay?.Text = $"H {centimetres.Height} cm";
        }

        if (Services.Preferences.FindFloat(WidthKey) != projector.Size.X || Services.Preferences.FindFloat(HeightKey) != projector.Size.Y)
        {
            Services.Preferences.SetFloat(WidthKey, projector.Size.X);
            Services.Preferences.SetFloat(HeightKey, projector.Size.Y);
        }
    }
}
