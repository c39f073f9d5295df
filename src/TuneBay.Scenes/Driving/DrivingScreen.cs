using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Driving;

/// <summary>
/// The town's interface, laid out across a turned screen: the way back, the speed and the camera at the top, steering under the
/// left thumb and the pedals under the right. The keyboard does the same, since one mouse cannot steer and accelerate at once.
/// </summary>
internal sealed class DrivingScreen
{
    private const float PadSize = 96;
    private const float PedalWidth = 88;
    private const float PedalHeight = 128;
    private const float PadIconSize = 36;
    private const float SpinnerSize = 36;

    public DrivingScreen(Scene scene)
    {
        Speed.KeepsShapes = true;
        SceneObject speed = Panel(
            "Speedometer",
            new Box { Align = Alignment.Top, Margin = Theme.Apart, Padding = Edges.Sides(Theme.Wide, Theme.Near), Flow = Flow.Column },
            Speed,
            Text("km/h", Theme.Caption, Theme.QuietInk));
        SceneObject back = Panel("Back", new Box { Align = Alignment.TopLeft, Margin = Theme.Apart, Padding = Theme.Tight }, BackToGarage);
        SceneObject photo = Panel("Photo", new Box { Align = Alignment.TopRight, Margin = Theme.Apart, Padding = Theme.Tight }, TakePhoto);
        SceneObject steering = Widget(
            "Steering", new Box { Align = Alignment.BottomLeft, Margin = Theme.Wide, Flow = Flow.Row, Gap = Theme.Apart }, SteerLeft, SteerRight);
        SceneObject pedals = Widget(
            "Pedals",
            new Box { Align = Alignment.BottomRight, Margin = Theme.Wide, Flow = Flow.Row, Gap = Theme.Apart },
            Handbrake,
            Brake,
            Throttle);

        // On a panel, or it would be lost against the road; narrow enough to pass between the thumbs' pads.
        SceneObject hint = Panel(
            "Keys",
            new Box { Align = Alignment.Bottom, Margin = new Edges(Bottom: Theme.Apart), Padding = Edges.Sides(Theme.Near, Theme.Tight) },
            Text("Arrows or WASD to drive  ·  Space for the handbrake", Theme.Caption, Theme.QuietInk))
            .With(new CanvasGroup { TakesPointer = false });

        SceneObject spinner = Symbol(Icons.Spinner, SpinnerSize, Theme.Accent);
        spinner.Add(new LoadingIcon { rotationSpeed = 360 });
        LoadingPanel = Widget(
            "DrivingSceneLoadingPanel",
            new Box { Width = Length.Fill, Height = Length.Fill },
            Widget("Waiting", new Box { Flow = Flow.Column, Gap = Theme.Apart }, spinner, Text("Driving into town…", Theme.Body, Theme.QuietInk)))
            .With(new Image { Colour = Theme.Panel });

        Canvas = scene.Add(Widget("Interface", new Box(), back, photo, speed, steering, pedals, hint, LoadingPanel)).Add(new Canvas());
    }

    public Canvas Canvas { get; }

    public Button BackToGarage { get; } = Controls.TextButton("BackToGarage", Icons.Previous, "Garage");

    public Button TakePhoto { get; } = Controls.TextButton("TakePhoto", Icons.Camera, "Photo");

    public Label Speed { get; } = Text("0", new(34, IsBold: true, Align: 0.5f), Theme.Ink);

    public Button SteerLeft { get; } = Pad("SteerLeft", Icons.SteerLeft, PadSize, PadSize);

    public Button SteerRight { get; } = Pad("SteerRight", Icons.SteerRight, PadSize, PadSize);

    public Button Brake { get; } = Pad("Brake", Icons.BrakePedal, PedalWidth, PedalHeight, "Brake");

    public Button Throttle { get; } = Pad("Throttle", Icons.GasPedal, PedalWidth, PedalHeight, "Gas");

    public Button Handbrake { get; } = Pad("Handbrake", Icons.Alert, PedalWidth, PadSize, "Handbrake");

    public SceneObject LoadingPanel { get; }

    /// <summary>Held rather than tapped: what it does lasts as long as the press.</summary>
    private static Button Pad(string name, string icon, float width, float height, string word = "") => Widget(
        name,
        new Box { Width = width, Height = height },
        Widget(
            "Content",
            new Box { Flow = Flow.Column, Gap = Theme.Near },
            [Symbol(icon, PadIconSize, Theme.Ink).With(new Tint { Colours = Theme.ControlInk }), .. word == "" ? [] : new Child[] { Controls.Word(word, Theme.Caption) }]))
        .With(new Image { CornerRadius = Theme.PanelRadius }, new Tint { Colours = Theme.PadFill })
        .Add(new Button());
}
