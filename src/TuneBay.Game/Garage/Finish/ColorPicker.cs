using System.Globalization;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Input;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using ColorResultEvent = TuneBay.Engine.World.Signal<TuneBay.Engine.Maths.Colour>;

namespace TuneBay.Game.Garage.Finish;

/// <summary>
/// An upright hue bar, a square of saturation and value, and a swatch. Its object has the children "Hue" and "SaturationValue",
/// each an image with a "Knob" under it, and the image "Result". Shares of the bar and the square run upwards from the bottom.
/// </summary>
public sealed class ColorPicker : Component
{
    private const string SavedColorKey = "SavedColor";
    private const int RandomSteps = 1000;

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour[] HueColors =
        [Red, Colour.FromRgb(0xFFEB04), new(0, 1, 0), new(0, 1, 1), new(0, 0, 1), new(1, 0, 1)];

    /// <summary>Free for the scene's use. The picker's own colour is <see cref="Color"/>.</summary>
    public Colour resultColor;

    private readonly Texture satvalTex = new(2, 2);
    private Colour color = Red;
    private Action<Colour>? onValueChange;
    private PickerWidgets? widgets;
    private (long Finger, Box Area)? drag;

    /// <summary>Raised when a colour is set and in every frame of a drag, whether or not the colour has changed.</summary>
    public ColorResultEvent onColorResultUpdated { get; } = new();

    public Colour Color
    {
        get => color;
        set => Setup(value);
    }

    /// <summary>From 0 to 6: one unit for each sector of the colour wheel.</summary>
    public float Hue { get; private set; }

    public float Saturation { get; private set; }

    public float Value { get; private set; }

    private Colour PureHue
    {
        get
        {
            int sector = Math.Clamp((int)Hue, 0, Colours.Sectors - 1);
            return Colour.Lerp(HueColors[sector], HueColors[(sector + 1) % Colours.Sectors], Math.Clamp(Hue - sector, 0, 1));
        }
    }

    /// <summary>Six upper-case digits, RRGGBB.</summary>
    public static string ColorToHex(Colour colour) => $"{ToByte(colour.R):X2}{ToByte(colour.G):X2}{ToByte(colour.B):X2}";

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA. Anything else gives red.</summary>
    public static Colour HexToColor(string text)
    {
        string digits = text.Length is 3 or 4 ? string.Concat(text.Select(digit => $"{digit}{digit}")) : text;
        string withAlpha = digits.Length == 6 ? digits + "FF" : digits;
        return withAlpha.Length == 8 && uint.TryParse(withAlpha, NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? Colour.FromRgb((int)(rgba >> 8)) with { A = (byte)rgba / 255f }
            : Red;
    }

    public static (float Hue, float Saturation, float Value) RGBToHSV(float red, float green, float blue)
    {
        float max = Math.Max(red, Math.Max(green, blue));
        float delta = max - Math.Min(red, Math.Min(green, blue));
        float hue = delta == 0 ? 0
            : max == red ? ((green - blue) / delta + Colours.Sectors) % Colours.Sectors
            : max == green ? (blue - red) / delta + 2
            : (red - green) / delta + 4;
        return (hue, max == 0 ? 0 : delta / max, max);
    }

    /// <summary>Moves the knobs to a colour and reports it.</summary>
    public void Setup(Colour colour)
    {
        if (!TryMoveKnobsTo(colour))
            return;

        // The bar's yellow is not pure, so a colour worked out again from the knobs would drift a little every time.
        Report(colour with { A = 1 });
    }

    /// <summary>Reports the colour again. Unlike <see cref="Setup"/> it leaves the knobs, which hold a hue even for a grey.</summary>
    public void ReportAgain() => Report(color);

    public void SetRandomColor()
    {
        Setup(new Colour(RandomChannel(), RandomChannel(), RandomChannel()));

        static float RandomChannel() => Random.Shared.Next(RandomSteps) / (float)RandomSteps;
    }

    /// <summary>The callback hears only of real changes.</summary>
    public void SetOnValueChangeCallback(Action<Colour>? callback) => onValueChange = callback;

    public void SaveColor() => Services.Preferences.SetString(SavedColorKey, ColorToHex(color));

    /// <summary>A picker is created when it is first shown, and that must not paint anything, so nobody is told.</summary>
    protected override void OnCreate()
    {
        color = HexToColor(Services.Preferences.GetString(SavedColorKey)) with { A = 1 };
        TryMoveKnobsTo(color);
    }

    /// <summary>This also comes before quitting and before a drive, after which the next picker starts on the same colour.</summary>
    protected override void OnDisable()
    {
        drag = null;
        SaveColor();
    }

    protected override void OnUpdate()
    {
        foreach (Touch touch in Scene.Host.Input.Touches)
        {
            if (drag is var (finger, area) && finger == touch.Finger)
                Drag(area, touch);
            else if (drag is null && touch.Phase == TouchPhase.Began && widgets?.AreaAt(touch.Position) is { } pressed)
                drag = (touch.Finger, pressed);
        }
    }

    private static byte ToByte(float channel) => byte.CreateSaturating(MathF.Round(channel * 255));

    private bool TryMoveKnobsTo(Colour colour)
    {
        widgets ??= PickerWidgets.Find(Owner, HueColors, satvalTex);
        if (widgets is null)
            return false;

        drag = null;
        (Hue, Saturation, Value) = RGBToHSV(colour.R, colour.G, colour.B);
        ApplyHue();
        Show(colour with { A = 1 });
        return true;
    }

    private void Drag(Box area, Touch touch)
    {
        Vector2 share = PickerWidgets.ShareAt(area, touch.Position);
        if (area == widgets?.HueBar)
        {
            Hue = share.Y * Colours.Sectors;
            ApplyHue();
        }
        else
        {
            (Saturation, Value) = (share.X, share.Y);
        }

        if (touch.Phase == TouchPhase.Ended)
            drag = null;

        ApplySaturationValue();
    }

    /// <summary>Sampling blends the square from its four corners.</summary>
    private void ApplyHue()
    {
        satvalTex[0, 0] = Colour.White;
        satvalTex[1, 0] = PureHue;
        satvalTex[0, 1] = satvalTex[1, 1] = Colour.Black;
    }

    private void ApplySaturationValue()
    {
        Colour picked = Colour.Lerp(Colour.Black, Colour.Lerp(Colour.White, PureHue, Saturation), Value) with { A = 1 };
        Show(picked);
        Report(picked);
    }

    private void Show(Colour picked) => widgets?.Show(Hue / Colours.Sectors, new Vector2(Saturation, Value), picked);

    private void Report(Colour picked)
    {
        if (Colours.Differ(picked, color))
        {
            onValueChange?.Invoke(picked);
            color = picked;
        }

        onColorResultUpdated.Raise(picked);
    }
}
