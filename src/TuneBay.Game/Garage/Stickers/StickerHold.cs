using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Garage.Stickers;

/// <summary>
/// A button that, while it is held, changes the stickers being tried on the shown car a little each frame, in proportion to the
/// frame's time. The members differ only in what they change.
/// </summary>
public abstract class StickerHold : Component
{
    public required Button button;
    public required Customizer Customizer;
    public required CarSelectionManager carSelectionManager;

    protected override void OnUpdate()
    {
        if (carSelectionManager.currentCar is not { } car || Customizer._Position.StickerPositionsOf(car) is not { } element)
            return;

        bool isHeld = button is { IsPressed: true, IsInteractable: true };
        foreach (SceneObject place in element.positions)
        {
            if (!place.IsPresent())
                continue;

            foreach (SceneObject decal in place.Children)
            {
                if (!decal.IsDestroyed)
                    Step(decal, isHeld, Time.Delta);
            }
        }
    }

    /// <param name="isHeld">Whether the button is held in this frame.</param>
    protected abstract void Step(SceneObject decal, bool isHeld, float seconds);
}

/// <summary>Moves the stickers along their own axes in their plane: up and right are +y and +x as the lettering reads.</summary>
public sealed class MoveSticker : StickerHold
{
    /// <summary>In the sticker's own axes; its length is ignored.</summary>
    public Vector2 direction = Vector2.UnitY;

    /// <summary>Metres per second.</summary>
    public float moveSpeed = 0.1f;

    protected override void Step(SceneObject decal, bool isHeld, float seconds)
    {
        if (isHeld)
            decal.Transform.LocalPosition += Vector3.Transform(new Vector3(Vector2.Normalize(direction), 0), decal.Transform.LocalRotation) * moveSpeed * seconds;
    }
}

/// <summary>Turns the stickers in their plane, about their own z.</summary>
public sealed class TurnSticker : StickerHold
{
    /// <summary>Degrees per second; positive turns anticlockwise as the lettering reads.</summary>
    public float RotateSpeed = 5;

    protected override void Step(SceneObject decal, bool isHeld, float seconds)
    {
        if (isHeld)
            decal.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, RotateSpeed * seconds * MathF.PI / 180);
    }
}

/// <summary>
/// Widens, narrows, heightens or lowers the stickers, and shows and keeps their size in whole centimetres whether or not it is held.
/// </summary>
public sealed class DecalResizer : StickerHold
{
    public const string WidthKey = "DecalWidth";
    public const string HeightKey = "DecalHeight";

    public enum SizeChange
    {
        WidthIncrease,
        WidthDecrease,
        HeightIncrease,
        HeightDecrease,
    }

    public SizeChange resizeDirection;

    private (int Width, int Height) shown = (-1, -1);

    /// <summary>Metres per second.</summary>
    public float sizeChangeSpeed = 0.1f;

    public Label? widthDisplay;
    public Label? heightDisplay;

    /// <summary>Whole centimetres, an exact half going to the even number.</summary>
    public static int Centimetres(float metres) => (int)MathF.Round(metres * 100, MidpointRounding.ToEven);

    protected override void Step(SceneObject decal, bool isHeld, float seconds)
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
