/*
 * Draws a knob on a track and reads the Toggle above it anew in every late update, so it needs no
 * signal when the state changes.
 */
using TuneBay.Engine.Widgets;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Look;

/// <summary>Shows the state of the toggle that it lies in, as a knob that slides to the right for on.</summary>
public sealed class Switch : Component
{
    private const float KnobSize = 22;
    private const float SlidesPerSecond = 8;

    private static readonly StateColours Track = new(Theme.Track, Theme.Track, Theme.Track, Theme.Accent, Theme.Hairline);

    public required Box Knob { get; init; }

    /// <summary>
    /// With no Toggle above, this counts as off.
    /// </summary>
    private float Target => Owner.FindAbove<Toggle>() is { IsOn: true } ? 1 : 0;

    public static Switch Create()
    {
        var knob = new Box { Width = KnobSize, Height = KnobSize };
        // The width is 2 * (22 + 4) = 52. The same Box is laid out and kept as Knob, so changing
        // its Align moves the drawn knob.
        return Widget(
            "Switch",
            new Box { Width = 2 * (KnobSize + Theme.Tight), Padding = Theme.Tight },
            Widget("Knob", knob).With(new Image { Colour = Theme.Ink, CornerRadius = float.MaxValue }))
            .With(new Image { CornerRadius = float.MaxValue }, new Tint { Colours = Track })
            .Add(new Switch { Knob = knob });
    }

    protected override void OnEnable() => Knob.Align = Knob.Align with { X = Target };

    protected override void OnLateUpdate()
    {
        // A full slide takes 1/8 second; the clamp stops the last step from overshooting.
        float step = SlidesPerSecond * Time.Delta;
        Knob.Align += new Vector2(Math.Clamp(Target - Knob.Align.X, -step, step), 0);
    }
}
