/*
 * Lays out a darkness slider for each group of windows and one hue slider for them all, each in a
 * row with a reading of its value. Windows gives the names and the order, and Tints is built from
 * it before the constructor pairs the two again. The sliders are exposed, and applying their
 * values to the glass is left to the users of the page.
 */
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>How dark each group of windows is, and the hue of them all.</summary>
internal sealed class GlassPage
{
    private const float ColumnWidth = 48;

    /// <summary>
    /// The order is part of the contract, since Tints is read by index: 0 is front, 1 side and 2
    /// rear.
    /// </summary>
    private static readonly string[] Windows = ["Front", "Side", "Rear"];
    private static readonly Colour Clear = Colour.FromRgb(0xC9DAE6);
    private static readonly Colour Dark = Colour.FromRgb(0x05070A);

    public GlassPage() => Widget = Layout.Widget(
        "GlassPage",
        new Box { Width = Length.Fill, Align = Alignment.Bottom, Flow = Flow.Column, Gap = Theme.Tight },
        [
            .. Windows.Zip(Tints, (window, tint) => SliderRow(window, tint.Slider, value => $"{value * 100:0}%")),
            SliderRow("Hue", Hue.Slider, value => value switch { <= 0 => "White", >= 1 => "Black", _ => $"{value * 360:0}°" }),
        ]);

    public SceneObject Widget { get; }

    /// <summary>Front, side and rear.</summary>
    public GradientSlider[] Tints { get; } =
        [.. Windows.Select(window => new GradientSlider($"{window}Tint", value => Colour.Lerp(Clear, Dark, value)))];

    public GradientSlider Hue { get; } = GradientSlider.ForHue("GlassHue");

    /// <summary>For the sheet's heading, since the page is full.</summary>
    public Button BlackOut { get; } = Controls.TextButton("BlackOut", Icons.Moon, "Black out");

    private static Layout.Child SliderRow(string word, Slider slider, Func<float, string> describe) =>
        ReadingRow.Create(word, slider, describe, ColumnWidth);
}
