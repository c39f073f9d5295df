/*
 * Shows one swatch for each paint finish, over a row that steps through the finishes and describes
 * the chosen one. The swatches are made in white by an initialiser, before the constructor lays
 * them out, and Show then repaints them with the body's own colour and wrap. Swatches and
 * PaintFinish.All are matched by index, so their order and length must agree.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Paint;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>The body's colour in every finish, over the description of the chosen one.</summary>
internal sealed class FinishPage
{
    public FinishPage()
    {
        // The description can hold right-to-left text, which this component on the label's owner
        // is there for.
        Description.Owner.Add(new RightToLeftText());
        Widget = Layout.Widget(
            "FinishPage",
            new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Wide },
            Row("Finishes", [.. Swatches.Select(swatch => (Child)swatch.Button)]),
            Layout.Widget("Stepper", new Box { Width = Length.Fill, Flow = Flow.Row, Padding = Theme.Near }, Previous, Description, Next)
                .With(new Image { Colour = Theme.RaisedFill.Disabled, CornerRadius = Theme.ControlRadius }));
    }

    public SceneObject Widget { get; }

    /// <summary>In the order of <see cref="PaintFinish.All"/>.</summary>
    public Swatch[] Swatches { get; } = [.. PaintFinish.All.Select(finish => new Swatch(finish.Name, finish.In(Colour.White)))];

    public Button Previous { get; } = Controls.IconButton("PreviousFinish", Icons.Previous);

    public Button Next { get; } = Controls.IconButton("NextFinish", Icons.Next);

    public Label Description { get; } = Text("", Theme.Body with { Size = 17, Align = 0.5f }, Theme.Ink, Length.Fill);

    public void Show(Material paint, int chosen)
    {
        for (int i = 0; i < Swatches.Length; i++)
        {
            // Clears the old mark as it sets the new one. An index outside the array, such as -1,
            // leaves no swatch chosen.
            Swatches[i].Button.IsChosen = i == chosen;
            Swatches[i].Ball.Show(PaintFinish.All[i].In(paint.Colour, paint.MainTexture));
        }
    }
}
