using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell.Options;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The lines of the performance read-out, in a box in the top left corner that lets the pointer through.</summary>
internal sealed class StatsOverlay
{
    private const float LineHeight = 18;

    /// <summary>Under the way out and the settings, which it would otherwise hide: they end 136 pixels down.</summary>
    private const float Top = 144;

    public StatsOverlay()
    {
        Lines = [.. Enumerable.Range(0, AdvancedPerformanceMonitor.LineCount).Select(_ => Line())];
        Widget = Layout.Widget(
            "PerformanceOverlay",
            new Box
            {
                Width = Length.Share(0.6f),
                Align = Alignment.TopLeft,
                Margin = new Edges(Left: 5, Top: Top),
                Padding = new Edges(Left: 10, Top: 5, Right: 10, Bottom: 5),
                Flow = Flow.Column,
            },
            [.. Lines.Select(line => (Child)line)])
            .With(new Image { Colour = Theme.Panel with { A = 0.8f }, CornerRadius = Theme.Near }, new CanvasGroup { TakesPointer = false });
        Widget.IsActive = false;
    }

    public SceneObject Widget { get; }

    public Label[] Lines { get; }

    private static Label Line()
    {
        Label line = Text("", Theme.Body with { Size = 13 }, Theme.Ink, Length.Fill);
        line.Owner.Get<Box>()!.Height = LineHeight;
        return line;
    }
}
