using TuneBay.Engine.Assets;
using TuneBay.Engine.Import;
using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>Where the car stands, and what moves around it.</summary>
internal sealed class SurroundingsSheet
{
    public SurroundingsSheet(SceneAssets assets)
    {
        Places = Surroundings.All
            .ToDictionary(place => place, place => Controls.Thumbnail(place.Name, assets.Texture(place.ThumbnailPath)));
        Sheet = Sheet.Create(
            "SurroundingsSheet",
            "Scene",
            actions: [],
            Row("Places", [.. Places.Values]),
            Row("View", Turntable, TurnCar, FrontView));

        Choose(Places[Surroundings.All[0]]);
        foreach (Button place in Places.Values)
            place.Clicked.Bind(Choose);
    }

    public Sheet Sheet { get; }

    public IReadOnlyDictionary<Surroundings, Button> Places { get; }

    public Toggle Turntable { get; } = Controls.Tile<Toggle>("Turntable", Icons.Turntable, "Turntable");

    /// <summary>While it is on, a drag turns the car on its turntable instead of the camera round the car.</summary>
    public Toggle TurnCar { get; } = Controls.Tile<Toggle>("TurnCar", Icons.TurnCar, "Turn car");

    public Button FrontView { get; } = Controls.Tile<Button>("FrontView", Icons.CarFront, "Front view");

    private void Choose(Button chosen)
    {
        foreach (Button place in Places.Values)
            place.IsChosen = place == chosen;
    }
}
