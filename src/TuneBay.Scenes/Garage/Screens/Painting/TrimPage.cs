/*
 * Offers two choices for the trim: a row with a switch to match the body, and a hue slider for a
 * colour of its own. The page changes no material itself: Match and Hue are exposed for other code
 * to act on, and Show brings the ball and the slider's handle in step with the materials it is
 * given.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Paint;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>The trim either follows the body or has a colour of its own.</summary>
internal sealed class TrimPage
{
    private const float BallSize = 54;

    private readonly PaintBall body = new(BallSize, MaterialManager.DefaultBody);

    public TrimPage()
    {
        // The toggle is added to the whole row, not to the switch at its end, so the ball and the
        // words belong to the same control.
        Match = Layout.Widget(
            "MatchTrim",
            new Box { Width = Length.Fill, Flow = Flow.Row, Gap = Theme.Apart, Padding = Theme.Apart },
            body.Widget,
            Layout.Widget(
                "Words",
                new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Tight },
                Controls.Word("Match the body", Theme.Body, Length.Fill),
                Note("Mirror caps, window surrounds and sills follow its paint")),
            Switch.Create())
            .With(new Image { CornerRadius = Theme.ControlRadius }, new Tint { Colours = Theme.RaisedFill })
            .Add(new Toggle());
        Widget = Layout.Widget(
            "TrimPage",
            new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Apart },
            Match,
            Layout.Widget(
                "OwnColour", new Box { Width = Length.Fill, Flow = Flow.Column }, Note("Or give the trim its own colour"), Hue.Slider));
    }

    public SceneObject Widget { get; }

    public Toggle Match { get; }

    public GradientSlider Hue { get; } = GradientSlider.ForHue("TrimHue");

    public void Show(Material paint, Material trim)
    {
        body.Show(MaterialState.Of(paint));
        // The handle shows only while matching is off and the trim wears gloss in the slider's
        // present hue; with any other trim it stays hidden, as it would point at a colour the car
        // does not have.
        Hue.ShowsHandle = !Match.IsOn && PaintFinish.Gloss.In(Colours.OfHueSlider(Hue.Slider.Value)).IsWornBy(trim);
    }

    private static Label Note(string text) => Text(text, Theme.Caption with { Align = 0 }, Theme.QuietInk, Length.Fill);
}
