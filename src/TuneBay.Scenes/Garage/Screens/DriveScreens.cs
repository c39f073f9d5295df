/*
 * Builds the controls that lead out of the garage: a rail button, a panel with two kinds of drive,
 * and two waiting panels. The buttons come from property initialisers, which run before the
 * constructor body, so the constructor can lay them out in the selection panel. The three panels
 * pass through FullScreen, which leaves them inactive. Nothing here activates a panel or handles a
 * click; users of the class do that through its properties.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>
/// The way to the town: the choice between streets with and without traffic, which is shown across a turned screen, and the
/// panels that cover the turn and the loading.
/// </summary>
internal sealed class DriveScreens
{
    /// <summary>
    /// The two choices share a row, so it takes 2 × 300 = 600 across, plus one Theme.Apart between
    /// them.
    /// </summary>
    private const float ChoiceWidth = 300;
    private const float ChoiceHeight = 150;
    private const float ChoiceIconSize = 40;
    private const float SpinnerSize = 36;

    public DriveScreens()
    {
        MapSelectionPanel = FullScreen(
            "MapSelectionPanel",
            Widget(
                "Choices",
                new Box { Flow = Flow.Column, Gap = Theme.Wide },
                Row("Heading", Text("Take it for a drive", Theme.Title with { Align = 0.5f }, Theme.Ink, Length.Fill)),
                Widget("Options", new Box { Flow = Flow.Row, Gap = Theme.Apart }, WithTraffic, FreeDriving),
                Text("Arrow keys or WASD to drive, space for the handbrake", Theme.Caption, Theme.QuietInk)),
            Widget("Closer", new Box { Align = Alignment.TopRight, Margin = Theme.Apart }, CloseMap));
        MapTransitionLoadingPanel = Waiting("MapTransitionLoadingPanel", "");
        SceneLoadingPanel = Waiting("SceneLoadingPanel", "Driving into town…");
    }

    public Button Drive { get; } = Controls.RailButton("Drive", Icons.SteeringWheel, "Drive");

    public Button WithTraffic { get; } = Choice("StartDriving", Icons.Traffic, "With traffic", "Share the streets with the town's cars");

    public Button FreeDriving { get; } = Choice("StartFreeDriving", Icons.Road, "Free driving", "Empty streets, all yours");

    public Button CloseMap { get; } = Controls.IconButton("CloseMapSelection", Icons.Close);

    public SceneObject MapSelectionPanel { get; }

    public SceneObject MapTransitionLoadingPanel { get; }

    public SceneObject SceneLoadingPanel { get; }

    /// <summary>
    /// Static, because the property initialisers that call it cannot use instance members. The
    /// Button is added last, since Add returns the component it was given and that is what the
    /// caller needs.
    /// </summary>
    private static Button Choice(string name, string icon, string title, string words) => Widget(
        name,
        new Box { Width = ChoiceWidth, Height = ChoiceHeight, Flow = Flow.Column, Gap = Theme.Near, Padding = Theme.Apart },
        Symbol(icon, ChoiceIconSize, Theme.Accent),
        Text(title, Theme.Title with { Align = 0.5f }, Theme.Ink),
        Text(words, Theme.Body with { Align = 0.5f }, Theme.QuietInk))
        .With(new Image { CornerRadius = Theme.PanelRadius }, new Tint { Colours = Theme.RaisedFill })
        .Add(new Button());

    /// <summary>Covers the whole screen, and everything under it.</summary>
    private static SceneObject FullScreen(string name, params Child[] children)
    {
        // The alpha of 1 replaces the one in Theme.Panel, so that nothing shows through.
        SceneObject panel = Widget(name, new Box { Width = Length.Fill, Height = Length.Fill }, children)
            .With(new Image { Colour = Theme.Panel with { A = 1 } });
        // GarageScreen.IsBusy reads IsActive on two of these panels, so one that started active
        // would make the garage count as busy from the outset.
        panel.IsActive = false;
        return panel;
    }

    private static SceneObject Waiting(string name, string words)
    {
        SceneObject spinner = Symbol(Icons.Spinner, SpinnerSize, Theme.Accent);
        // Add returns the LoadingIcon and not the symbol, so the symbol stays in its own variable
        // to be laid out below.
        spinner.Add(new LoadingIcon { rotationSpeed = 360 });
        return FullScreen(
            name, Widget("Waiting", new Box { Flow = Flow.Column, Gap = Theme.Apart }, spinner, Text(words, Theme.Body, Theme.QuietInk)));
    }
}
