/*
 * Ties a ball painted in a look to the button that stands for it; SetsPage reads the look back
 * from Ball and marks the swatch through Button.IsChosen.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>A painted ball over its name, ringed while it is chosen.</summary>
internal sealed class Swatch
{
    private const float BallSize = 60;
    /// <summary>
    /// Padding on every side of the ball, so a ball of 60 gets a ring 70 across.
    /// </summary>
    private const float RingGap = 5;

    public Swatch(string name, MaterialState look)
    {
        Ball = new PaintBall(BallSize, look);
        Button = Widget(
            name,
            new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Tight },
            Widget("Ring", new Box { Padding = RingGap }, Ball.Widget)
                .With(new Image { CornerRadius = float.MaxValue, OutlineWidth = 2 }, new Tint { Colours = Theme.Frame }),
            Controls.Word(name, Theme.Caption)).Add(new Button());
    }

    public Button Button { get; }

    public PaintBall Ball { get; }
}
