using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>Above a list that each car downloads: the offer, the progress, and Retry when not everything came.</summary>
internal sealed class DownloadPanel
{
    /// <param name="name">Ends the names of its controls, such as "FLight" in "DownloadFLight".</param>
    /// <param name="things">What is downloaded, in words, such as "headlights".</param>
    public DownloadPanel(string name, string things)
    {
        Label progress = Text("0%", Theme.Body with { IsBold = true }, Theme.Accent);
        Label caption = Text("Downloading", Theme.Caption, Theme.QuietInk);
        var group = new CanvasGroup();
        Loading = Row($"{name}Progress", caption, progress).With(group);
        Status = Loading.Add(new UIDownloadStatusItem { statusText = caption, progressText = progress, canvasGroup = group });
        Offer = Text($"This car's {things} are on the shop's server", Theme.Caption, Theme.QuietInk, Length.Fill).Owner;
        Retry = Text($"Not all the {things} came. Try again?", Theme.Caption, Theme.Bad, Length.Fill).Owner;
        Start = Controls.TextButton($"Download{name}", Icons.Lower, "Download");
        Main = Layout.Widget($"{name}DownloadPanel", new Box { Width = Length.Fill, Height = Theme.TouchSize, Flow = Flow.Row, Gap = Theme.Near }, Offer, Retry, Loading, Start);
        Widget = Layout.Widget($"{name}Download", new Box { Width = Length.Fill }, Main);
    }

    /// <summary>Shown above the list. It holds the panel, which is there only while the shown car has something to download.</summary>
    public SceneObject Widget { get; }

    public SceneObject Main { get; }

    public SceneObject Offer { get; }

    public SceneObject Retry { get; }

    public SceneObject Loading { get; }

    public UIDownloadStatusItem Status { get; }

    public Button Start { get; }
}
