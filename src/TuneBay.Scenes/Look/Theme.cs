using TuneBay.Engine.Maths;
using TuneBay.Engine.Text;
using TuneBay.Engine.Widgets;

namespace TuneBay.Scenes.Look;

/// <summary>The look of every screen: dark and quiet, with one accent colour and one scale of spacing.</summary>
public static class Theme
{
    public const float Tight = 4;
    public const float Near = 8;
    public const float Apart = 16;
    public const float Wide = 24;

    /// <summary>Nothing that is tapped is smaller than this.</summary>
    public const float TouchSize = 44;
    public const float ControlRadius = 14;
    public const float PanelRadius = 18;
    public const float DockHeight = 60;

    public static Colour Accent { get; } = Colour.FromRgb(0xFFB238);

    public static Colour Good { get; } = Colour.FromRgb(0x5FD394);

    public static Colour Bad { get; } = Colour.FromRgb(0xFF7A70);

    public static Colour Ink { get; } = Colour.FromRgb(0xF1F3F6);

    public static Colour QuietInk { get; } = Colour.FromRgb(0x9AA3B2);

    public static Colour Panel { get; } = Colour.FromRgb(0x12151B) with { A = 0.97f };

    public static Colour Hairline { get; } = Veil(0.09f);

    public static Colour Track { get; } = Veil(0.14f);

    public static TextStyle Title { get; } = new(20, IsBold: true);

    public static TextStyle Body { get; } = new(15);

    public static TextStyle Caption { get; } = new(12, Align: 0.5f, Tracking: 0.2f);

    /// <summary>Behind a control that stands out from its panel.</summary>
    public static StateColours RaisedFill { get; } = new(Veil(0.07f), Veil(0.14f), Veil(0.24f), Accent with { A = 0.17f }, Veil(0.03f));

    /// <summary>Behind a control that shows only its icon until it is used.</summary>
    public static StateColours FlatFill { get; } = RaisedFill with { Normal = Veil(0), Disabled = Veil(0) };

    /// <summary>Behind the one control that a sheet is there for.</summary>
    public static StateColours MainFill { get; } = new(Accent, Colour.FromRgb(0xFFC566), Colour.FromRgb(0xE0951C), Accent, Veil(0.07f));

    public static StateColours MainInk { get; } = new(Panel, Panel, Panel, Panel, QuietInk);

    public static StateColours ControlInk { get; } = new(Ink, Colour.White, Colour.White, Accent, Veil(0.22f));

    /// <summary>Around a picture that can be chosen.</summary>
    public static StateColours Frame { get; } = new(Hairline, Veil(0.5f), Colour.White, Accent, Veil(0.03f));

    /// <summary>Behind a control held over the moving picture of the town, which must read against sky and road alike.</summary>
    public static StateColours PadFill { get; } =
        new(Panel with { A = 0.55f }, Panel with { A = 0.7f }, Accent with { A = 0.45f }, Accent with { A = 0.3f }, Panel with { A = 0.3f });

    public static StateColours Handle { get; } = new(Colour.FromRgb(0xD5DAE2), Colour.White, Accent, Accent, QuietInk);

    private static Colour Veil(float alpha) => Colour.White with { A = alpha };
}
