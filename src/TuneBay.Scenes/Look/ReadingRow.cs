/*
 * Builds a row whose reading is described once at the start and again whenever the slider raises
 * Changed.
 */
using TuneBay.Engine.Widgets;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Look;

/// <summary>A slider between its name and its present value in words.</summary>
public static class ReadingRow
{
    public static SceneObject Create(string word, Slider slider, Func<float, string> describe, float columnWidth)
    {
        Label reading = Text(describe(slider.Value), Theme.Body with { Align = 1 }, Theme.QuietInk, columnWidth);
        slider.Changed.Bind(value => reading.Text = describe(value));
        // Name and reading take the same width, which keeps the slider centred between them.
        return Row($"{word}Row", Text(word, Theme.Body, Theme.Ink, columnWidth), slider, reading);
    }
}
