/*
 * Builds the panel with the car's name between two arrows and refreshes it from the selection. It
 * does not react to the arrows itself: other code binds their clicks, and Show copies the outcome
 * to the labels and buttons.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The shown car's name, between previous and next.</summary>
internal sealed class CarPicker
{
    private const float Width = 300;

    private readonly Label name = Text("", Theme.Title, Theme.Ink);
    private readonly Label details = Text("", Theme.Caption, Theme.QuietInk);
    /// <summary>
    /// Made once, so that Show only looks a text up. With four cars, index 0 ends in "1 of 4" and
    /// index 3 in "4 of 4".
    /// </summary>
    private readonly string[] detailsByCar = [.. CarModel.All.Select((car, i) => $"{car.BodyStyle}  ·  {i + 1} of {CarModel.All.Count}")];

    /// <summary>
    /// Layout is named in full for the inner widget because plain Widget means this class's own
    /// property here.
    /// </summary>
    public CarPicker() => Widget = Panel(
        "CarPicker",
        new Box { Width = Width, Align = Alignment.Top, Margin = Theme.Apart, Padding = Theme.Near, Flow = Flow.Row },
        Previous,
        Layout.Widget("CarName", new Box { Width = Length.Fill, Flow = Flow.Column }, name, details),
        Next);

    public SceneObject Widget { get; }

    public Button Previous { get; } = Arrow("PreviousCar", Icons.Previous);

    public Button Next { get; } = Arrow("NextCar", Icons.Next);

    public void Show(CarSelectionManager selection)
    {
        name.Text = selection.currentCarName;
        // The index must follow the order of CarModel.All and stay within it, or this throws.
        details.Text = detailsByCar[selection.currentCarIndex];
        Previous.IsInteractable = selection.HasPrevious;
        Next.IsInteractable = selection.HasNext;
    }

    /// <summary>Small, and tapped in a hurry, so a press that slips off it still counts.</summary>
    private static Button Arrow(string name, string icon)
    {
        Button arrow = Controls.IconButton(name, icon);
        arrow.Owner.Add(new AndroidButton());
        return arrow;
    }
}
