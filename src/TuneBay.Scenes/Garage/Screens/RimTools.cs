using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>Above the rims: their size, with a step down and a step up, and how their download stands.</summary>
internal sealed class RimTools
{
    public RimTools() => Widget = Layout.Widget(
        "RimTools",
        new Box { Width = Length.Fill, Height = Theme.TouchSize, Flow = Flow.Row, Gap = Theme.Near },
        Text("Rim size", Theme.Body, Theme.QuietInk),
        Smaller,
        Size,
        Bigger,
        Status.Widget);

    public SceneObject Widget { get; }

    public Button Smaller { get; } = Controls.IconButton("RimSmaller", Icons.Minus);

    public Label Size { get; } = Text("", Theme.Body with { IsBold = true }, Theme.Ink, 32);

    public Button Bigger { get; } = Controls.IconButton("RimBigger", Icons.Plus);

    public DownloadStatus Status { get; } = new("Rims", "rims");
}
