/*
 * Lays out the music controls in one sheet and exposes them, with no playback or click handling of
 * its own. The buttons and labels are initialised before the constructor, which arranges them and
 * then looks up the icons inside two of the buttons. The error panel and the loading indicator
 * start inactive, so the code that drives the music has to switch them on and off.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The background music: the player's buttons, its volume, its cache, and what went wrong.</summary>
internal sealed class MusicSheet
{
    private const float ColumnWidth = 72;

    public MusicSheet()
    {
        ErrorPanel = Panel(
            "MusicError",
            new Box { Width = Length.Fill, Flow = Flow.Row, Gap = Theme.Near, Padding = Theme.Tight },
            Symbol(Icons.Alert, 22, Theme.Accent),
            Status,
            Retry);
        // Hides Status and Retry together, since both are inside the panel; setting the text of
        // Status alone shows nothing.
        ErrorPanel.IsActive = false;
        LoadingImage = Symbol(Icons.Spinner, 22, Theme.Ink);
        // The box takes a full TouchSize in the heading around a symbol of 22, and the two are
        // exposed separately: the box to show or hide, the image for the spinner itself.
        LoadingIndicator = Widget("MusicLoading", new Box { Width = Theme.TouchSize, Height = Theme.TouchSize }, LoadingImage);
        LoadingIndicator.IsActive = false;
        Sheet = Sheet.Create(
            "MusicSheet",
            "Music",
            actions: [LoadingIndicator],
            Row("Transport", Previous, PlayPause, Next, Mute),
            ReadingRow.Create("Volume", Volume, value => $"{MathF.Round(value * 100):0} %", ColumnWidth),
            Row("Cache", Text("Cache", Theme.Body, Theme.QuietInk), CacheSize, ClearCache),
            ErrorPanel);
        // The tile does not hand out its icon, so it is searched for once and kept. If
        // Controls.Tile stopped putting an Icon inside, this would be null and fail only where it
        // is used.
        PlayPauseIcon = PlayPause.Owner.Find<Icon>(includeInactive: true)!;
        MuteIcon = Mute.Owner.Find<Icon>(includeInactive: true)!;
    }

    public Sheet Sheet { get; }

    public Button PlayPause { get; } = Controls.Tile<Button>("PlayPauseMusic", Icons.Play, "Play / Pause");

    public Icon PlayPauseIcon { get; }

    public Button Next { get; } = Controls.Tile<Button>("NextTrack", Icons.SkipNext, "Next");

    public Button Previous { get; } = Controls.Tile<Button>("PreviousTrack", Icons.SkipPrevious, "Previous");

    public Button Mute { get; } = Controls.Tile<Button>("MuteMusic", Icons.Speaker, "Mute");

    public Icon MuteIcon { get; }

    public Scrollbar Volume { get; } = Controls.Scrollbar("MusicVolume", restingValue: 1);

    public Label CacheSize { get; } = Text("0.00 MB", Theme.Body, Theme.Ink, Length.Fill);

    public Button ClearCache { get; } = Controls.TextButton("ClearMusicCache", Icons.Bin, "Clear cache");

    public Label Status { get; } = Text("", Theme.Body with { Align = 0, MaxLines = 3 }, Theme.Ink, Length.Fill);

    public Button Retry { get; } = Controls.TextButton("RetryMusic", Icons.Reset, "Retry");

    public SceneObject ErrorPanel { get; }

    public SceneObject LoadingIndicator { get; }

    public SceneObject LoadingImage { get; }
}
