using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>Frames a photo of the car: zoom while a button is held, go back to the first view, and take it.</summary>
internal sealed class PhotoSheet
{
    public PhotoSheet() => Sheet = Sheet.Create(
        "PhotoSheet",
        "Photo",
        actions: [Reset],
        Row("Zoom", ZoomIn, ZoomOut, Take),
        Text("Hold to zoom  ·  Photos go to your pictures, in Korvex", Theme.Caption with { Align = 0 }, Theme.QuietInk, Length.Fill));

    public Sheet Sheet { get; }

    public Button Reset { get; } = Controls.TextButton("ResetPhoto", Icons.Reset, "Reset");

    public Button ZoomIn { get; } = Controls.Tile<Button>("ZoomIn", Icons.ZoomIn, "Zoom in");

    public Button ZoomOut { get; } = Controls.Tile<Button>("ZoomOut", Icons.ZoomOut, "Zoom out");

    public Button Take { get; } = Controls.Tile<Button>("TakePhoto", Icons.Camera, "Take photo");
}
