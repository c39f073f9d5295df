using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>A slider whose track shows the colour of every value, and whose handle shows the present one.</summary>
internal sealed class GradientSlider
{
    private const float HandleSize = 30;
    private const float TrackHeight = 16;
    private const int TrackPixels = 512;

    /// <summary>About the share of the track that lies beyond the middle of the handle at either end.</summary>
    private const float Overhang = 0.04f;

    private static readonly StateColours RingInk = Theme.Handle with { Normal = Theme.Ink };

    private readonly CanvasGroup handleFade = new();

    public GradientSlider(string name, Func<float, Colour> colourAt)
    {
        var handle = new Box { Width = HandleSize, Height = HandleSize };
        var fill = new Image { Colour = colourAt(0), CornerRadius = float.MaxValue };
        Slider = Widget(
            name,
            new Box { Width = Length.Fill, Height = Theme.TouchSize },
            Widget("Track", new Box { Width = Length.Fill, Height = TrackHeight }).With(
                new Image { Sprite = Gradient(colourAt), CornerRadius = float.MaxValue },
                new Image { Colour = Theme.Track, CornerRadius = float.MaxValue, OutlineWidth = 1 }),
            Widget("Handle", handle, Ring("Ring", Inset(-1))).With(fill, handleFade))
            .Add(new Slider { Handle = handle });
        Slider.Changed.Bind(value => fill.Colour = colourAt(value));
    }

    public Slider Slider { get; }

    /// <summary>False for when no value of the slider tells the truth.</summary>
    public bool ShowsHandle
    {
        get => handleFade.Alpha > 0;
        set => handleFade.Alpha = value ? 1 : 0;
    }

    /// <summary>It starts on black, as the factory's trim and glass do.</summary>
    public static GradientSlider ForHue(string name) => new(name, Colours.OfHueSlider) { Slider = { Value = 1 } };

    /// <summary>A light ring with dark edges, which shows on any colour.</summary>
    public static SceneObject Ring(string name, Box box) => Widget(
        name,
        box,
        Widget("Light", Inset(1)).With(new Image { CornerRadius = float.MaxValue, OutlineWidth = 3 }, new Tint { Colours = RingInk }))
        .With(new Image { Colour = Colour.Black with { A = 0.45f }, CornerRadius = float.MaxValue, OutlineWidth = 5 });

    private static Box Inset(float margin) => new() { Width = Length.Fill, Height = Length.Fill, Margin = margin };

    private static Sprite Gradient(Func<float, Colour> colourAt)
    {
        var picture = new Texture(TrackPixels, 1);
        for (int x = 0; x < TrackPixels; x++)
            picture[x, 0] = colourAt(Math.Clamp(((x + 0.5f) / TrackPixels - Overhang) / (1 - 2 * Overhang), 0, 1));

        return new Sprite(picture);
    }
}
