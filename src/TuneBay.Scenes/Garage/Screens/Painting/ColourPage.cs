/*
 * Lays out the colour picker's page: a saturation and value area, a hue bar, and at the right a
 * swatch with its status text and a random button. The ColorPicker component holds the picked
 * colour, and both buttons call straight into it. Show compares that colour with the paint on the
 * car and marks the swatch accordingly, so it has to be called again whenever either changes.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>The colour picker. It keeps its colour while the car wears another, so its swatch says which is the case.</summary>
internal sealed class ColourPage
{
    /// <summary>
    /// The width of the right-hand column. The margins of the hue bar and the large area are
    /// reckoned from it, so they move along when it changes.
    /// </summary>
    private const float ResultWidth = 114;
    private const float ResultHeight = 108;
    private const float BarWidth = Theme.TouchSize;
    private const float KnobSize = 24;
    private const float BarKnobHeight = 14;
    private const float FrameGap = 5;

    /// <summary>A squared distance. The picker's colour is saved in eight bits, and the body's in full.</summary>
    private const float RoundingError = 1f / (255 * 255);

    private readonly Label status = Text("", Theme.Caption, Theme.QuietInk, ResultWidth);
    private readonly Button result;

    public ColourPage()
    {
        Button random = Controls.TextButton("RandomColour", Icons.Dice, "Random");
        random.Owner.Get<Box>()!.Width = ResultWidth;
        result = Result();
        Widget = Layout.Widget(
            "ColourPage",
            new Box { Width = Length.Fill, Height = Length.Fill, Padding = new Edges(Top: Theme.Near) },
            Area(
                "SaturationValue",
                new Box { Width = Length.Fill, Margin = new Edges(Right: BarWidth + ResultWidth + 2 * Theme.Apart) },
                new Box { Width = KnobSize, Height = KnobSize, Margin = -KnobSize / 2 }),
            Area(
                "Hue",
                new Box { Width = BarWidth, Align = Alignment.Right, Margin = new Edges(Right: ResultWidth + Theme.Apart) },
                new Box { Width = Length.Fill, Height = BarKnobHeight, Margin = Edges.Sides(-Theme.Tight, -BarKnobHeight / 2) }),
            result,
            Layout.Widget("Actions", new Box { Align = Vector2.One, Flow = Flow.Column, Gap = Theme.Near + Theme.Tight }, status, random));
        // Must come before the two bindings below, which take methods of this very picker.
        Picker = Widget.Add(new ColorPicker());
        random.Clicked.Bind(Picker.SetRandomColor);
        // The picker keeps its colour while the car wears another, so a tap on the swatch has it
        // report that colour again without a change.
        result.Clicked.Bind(Picker.ReportAgain);
    }

    public SceneObject Widget { get; }

    public ColorPicker Picker { get; }

    public void Show(Material paint)
    {
        // A wrap is a texture, so a wrapped car never matches, even when its underlying colour
        // equals the picked one. The two lines below read the result back from the button.
        result.IsChosen = paint.MainTexture is null && Colours.SquaredDistance(paint.Colour, Picker.Color) < RoundingError;
        status.Text = result.IsChosen ? "On the car" : "Tap to paint";
        status.Colour = result.IsChosen ? Theme.Accent : Theme.QuietInk;
    }

    /// <summary>The knob's margins are negative, so that it is its middle that reaches the edges.</summary>
    private static SceneObject Area(string name, Box box, Box knob)
    {
        // Changes the box it was given, so each call needs a box of its own.
        box.Height = Length.Fill;
        SceneObject edge = Layout.Widget("Edge", new Box { Width = Length.Fill, Height = Length.Fill })
            .With(new Image { Colour = Theme.Hairline, CornerRadius = Theme.Near, OutlineWidth = 1 });
        return Layout.Widget(name, box, edge, GradientSlider.Ring("Knob", knob))
            .With(new Image { CornerRadius = Theme.Near });
    }

    private static Button Result()
    {
        // Smaller than the control's radius by the gap, so that the swatch's corners run parallel
        // to those of the frame around it.
        const float Radius = Theme.ControlRadius - FrameGap;
        // The gap is taken off on both sides, giving 104 by 98, and comes back as the margin, so
        // swatch and gap together fill 114 by 108.
        var box = new Box
        {
            Width = ResultWidth - 2 * FrameGap,
            Height = ResultHeight - 2 * FrameGap,
            Align = Alignment.TopRight,
            Margin = FrameGap,
        };
        return Layout.Widget("Result", box, Controls.Frame(FrameGap)).With(new Image { CornerRadius = Radius }).Add(new Button());
    }
}
