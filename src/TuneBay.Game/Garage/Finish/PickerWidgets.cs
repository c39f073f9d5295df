using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Finish;

/// <summary>What a <see cref="ColorPicker"/> shows. Its shares run upwards, and are turned here to run down the screen.</summary>
internal sealed record PickerWidgets(Box HueBar, Box HueKnob, Box Square, Box SquareKnob, Image Result)
{
    /// <summary>Finds the widgets and gives them their pictures. Null if the panel lacks any of them.</summary>
    public static PickerWidgets? Find(SceneObject panel, Colour[] hues, Texture squareCorners)
    {
        if (panel.FindChild("Hue")?.Get<Image>() is not { } bar
            || panel.FindChild("Hue/Knob") is not { } barKnob
            || panel.FindChild("SaturationValue")?.Get<Image>() is not { } square
            || panel.FindChild("SaturationValue/Knob") is not { } squareKnob
            || panel.FindChild("Result")?.Get<Image>() is not { } result)
        {
            return null;
        }

        var hueTexture = new Texture(1, hues.Length + 1);
        for (int i = 0; i <= hues.Length; i++)
            hueTexture[0, hues.Length - i] = hues[i % hues.Length];

        // Each runs from the centre of its first pixel to the centre of its last.
        bar.Sprite = new Sprite(hueTexture, new Rect(0, 0.5f, 1, hues.Length));
        square.Sprite = new Sprite(squareCorners, new Rect(0.5f, 0.5f, 1, 1));
        return new(bar.Owner.GetOrAdd<Box>(), barKnob.GetOrAdd<Box>(), square.Owner.GetOrAdd<Box>(), squareKnob.GetOrAdd<Box>(), result);
    }

    /// <summary>The point of an area nearest to a point of the screen, from (0, 0) at its lower left to (1, 1).</summary>
    public static Vector2 ShareAt(Box area, Vector2 screenPoint) =>
        Flip(Vector2.Clamp(area.ToLocal(screenPoint) / area.Size, Vector2.Zero, Vector2.One));

    /// <summary>The bar or the square, if a press here lands on it or on its knob, with nothing in front.</summary>
    public Box? AreaAt(Vector2 screenPoint) => Canvas.TopmostAt(Square.Scene, screenPoint) switch
    {
        { } hit when hit.IsWithin(HueBar.Owner) => HueBar,
        { } hit when hit.IsWithin(Square.Owner) => Square,
        _ => null,
    };

    /// <summary>Knobs are placed by their alignment, which holds before the first layout and at any size of window.</summary>
    public void Show(float hueShare, Vector2 squareShare, Colour colour)
    {
        HueKnob.Align = HueKnob.Align with { Y = 1 - hueShare };
        SquareKnob.Align = Flip(squareShare);
        Result.Colour = colour;
    }

    private static Vector2 Flip(Vector2 share) => share with { Y = 1 - share.Y };
}
