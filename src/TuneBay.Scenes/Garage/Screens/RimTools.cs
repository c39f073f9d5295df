using TuneBay.Engine.Widgets;
using TuneBay.Game.Catalogues;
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
        Layout.Widget("Status", new Box { Width = Length.Fill, Flow = Flow.Row, Gap = Theme.Near }, Loading, Missing, Retry));

    public SceneObject Widget { get; }

    public Button Smaller { get; } = Controls.IconButton("RimSmaller", Icons.Minus);

    public Label Size { get; } = Text("", Theme.Body with { IsBold = true }, Theme.Ink, 32);

    public Button Bigger { get; } = Controls.IconButton("RimBigger", Icons.Plus);

    /// <summary>Shown while the rims are fetched.</summary>
    public SceneObject Loading { get; } = Layout.Widget(
        "RimsLoading", new Box { Width = Length.Fill }, Text("Fetching rims…", Theme.Caption, Theme.Accent, Length.Fill));

    public Button Retry { get; } = Controls.TextButton("RetryRims", Icons.Reset, "Retry");

    private Label Missing { get; } = Text("Some rims are missing", Theme.Caption, Theme.Bad, Length.Fill);

    /// <summary>Keeps the download's state in view.</summary>
    public void Follow(RimComponentHybrid catalogue)
    {
        Retry.Clicked.Bind(catalogue.Retry);
        Widget.Add(new Presenter { Present = () => Missing.Owner.IsActive = Retry.Owner.IsActive = catalogue.CanRetry });
    }
}
