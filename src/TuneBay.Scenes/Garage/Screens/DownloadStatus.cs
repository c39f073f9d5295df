using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>How a catalogue's download stands, inside the sheet of its category: under way, or short of some files, with Retry.</summary>
internal sealed class DownloadStatus
{
    /// <param name="name">Ends the names of its controls, such as "Rims" in "RetryRims".</param>
    /// <param name="things">What is fetched, in words, such as "rims".</param>
    public DownloadStatus(string name, string things)
    {
        Loading = Layout.Widget($"{name}Loading", new Box { Width = Length.Fill }, Text($"Fetching {things}…", Theme.Caption, Theme.Accent, Length.Fill));
        Missing = Text($"Some {things} are missing", Theme.Caption, Theme.Bad, Length.Fill);
        Retry = Controls.TextButton($"Retry{name}", Icons.Reset, "Retry");
        Widget = Layout.Widget($"{name}Status", new Box { Width = Length.Fill, Flow = Flow.Row, Gap = Theme.Near }, Loading, Missing, Retry);
    }

    public SceneObject Widget { get; }

    /// <summary>Shown while the files are fetched. The catalogue switches it.</summary>
    public SceneObject Loading { get; }

    public Button Retry { get; }

    private Label Missing { get; }

    /// <summary>Shows Retry while <paramref name="canRetry"/> holds.</summary>
    public void Follow(Func<bool> canRetry, Action retry)
    {
        Retry.Clicked.Bind(retry);
        Widget.Add(new Presenter { Present = () => Missing.Owner.IsActive = Retry.Owner.IsActive = canRetry() });
    }
}
