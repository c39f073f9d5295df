using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Stickers;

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
