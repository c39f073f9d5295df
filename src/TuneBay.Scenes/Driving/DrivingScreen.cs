using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Driving;

/// <summary>
/// The town's interface, laid out across a turned screen: the way back, the speed, and the sound, the view and the camera at the
/// top, the view's own controls down the right while it is on, steering under the left thumb and the pedals under the right. The
/// keyboard does the same, since one mouse cannot steer and accelerate at once.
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
        SceneObject actions = Panel(
            "Actions", new Box { Align = Alignment.TopRight, Margin = Theme.Apart, Padding = Theme.Tight, Flow = Flow.Row, Gap = Theme.Tight }, EngineSound, TownView, BackToCar, TakePhoto);
        BackToCar.Owner.IsActive = false;
        EngineSoundIcon = EngineSound.Owner.Find<Icon>(includeInactive: true)!;
        Steering = Widget(
            "Steering", new Box { Align = Alignment.BottomLeft, Margin = Theme.Wide, Flow = Flow.Row, Gap = Theme.Apart }, SteerLeft, SteerRight);
        Pedals = Widget(
            "Pedals",
            new Box { Align = Alignment.BottomRight, Margin = Theme.Wide, Flow = Flow.Row, Gap = Theme.Apart },
            Handbrake,
            Brake,
            Throttle);

        // On a panel, or it would be lost against the road; narrow enough to pass between the thumbs' pads. It is for those
        // who drive with the pointer, so it waits for their first tap on a pad.
        KeysHint = Panel(
            "Keys",
            new Box { Align = Alignment.Bottom, Margin = new Edges(Bottom: Theme.Apart), Padding = Edges.Sides(Theme.Near, Theme.Tight) },
            Text("Arrows or WASD to drive  ·  Space for the handbrake", Theme.Caption, Theme.QuietInk))
            .With(new CanvasGroup { TakesPointer = false });
        KeysHint.IsActive = false;

        // Down the right edge, between the buttons at the top and the pedals, as the garage's rail is.
        ViewControls = Panel(
            "ViewControls",
            new Box { Align = new Vector2(1, 0.36f), Margin = Theme.Apart, Padding = Theme.Tight, Flow = Flow.Column, Gap = Theme.Tight },
            TiltUp,
            TiltDown,
            Higher,
            Lower);
        ViewControls.IsActive = false;

        SceneObject spinner = Symbol(Icons.Spinner, SpinnerSize, Theme.Accent);
        spinner.Add(new LoadingIcon { rotationSpeed = 360 });
        LoadingPanel = Widget(
            "DrivingSceneLoadingPanel",
            new Box { Width = Length.Fill, Height = Length.Fill },
            Widget("Waiting", new Box { Flow = Flow.Column, Gap = Theme.Apart }, spinner, Text("Driving into town…", Theme.Body, Theme.QuietInk)))
            .With(new Image { Colour = Theme.Panel });

        Canvas = scene.Add(Widget("Interface", new Box(), back, actions, speed, ViewControls, Steering, Pedals, KeysHint, LoadingPanel)).Add(new Canvas());
    }

    public Canvas Canvas { get; }

    public Button BackToGarage { get; } = Controls.TextButton("BackToGarage", Icons.Previous, "Garage");

    public Button TakePhoto { get; } = Controls.TextButton("TakePhoto", Icons.Camera, "Photo");

    /// <summary>Pauses the engine's note and lets it go on again.</summary>
    public Button EngineSound { get; } = Controls.TextButton("EngineSound", Icons.Speaker, "Sound");

    public Icon EngineSoundIcon { get; }

    /// <summary>Looks over the town from the hill, and back at the car.</summary>
    public Button TownView { get; } = Controls.TextButton("TownView", Icons.Landscape, "View");

    public Button BackToCar { get; } = Controls.TextButton("BackToCar", Icons.CarFront, "Car");

    /// <summary>Shown while the view is over the town, to frame it a step a tap.</summary>
    public SceneObject ViewControls { get; }

    public Button TiltUp { get; } = Controls.RailButton("TiltViewUp", Icons.LookUp, "Tilt up");

    public Button TiltDown { get; } = Controls.RailButton("TiltViewDown", Icons.LookDown, "Tilt down");

    public Button Higher { get; } = Controls.RailButton("RaiseView", Icons.Raise, "Higher");

    public Button Lower { get; } = Controls.RailButton("LowerView", Icons.Lower, "Lower");

    public Label Speed { get; } = Text("0", new(34, IsBold: true, Align: 0.5f), Theme.Ink);

    public Button SteerLeft { get; } = Pad("SteerLeft", Icons.SteerLeft, PadSize, PadSize);

    public Button SteerRight { get; } = Pad("SteerRight", Icons.SteerRight, PadSize, PadSize);

    public Button Brake { get; } = Pad("Brake", Icons.BrakePedal, PedalWidth, PedalHeight, "Brake");

    public Button Throttle { get; } = Pad("Throttle", Icons.GasPedal, PedalWidth, PedalHeight, "Gas");

    public Button Handbrake { get; } = Pad("Handbrake", Icons.Alert, PedalWidth, PadSize, "Handbrake");

    public SceneObject LoadingPanel { get; }

    /// <summary>The pads under the left thumb.</summary>
    public SceneObject Steering { get; }

    /// <summary>The pads under the right thumb.</summary>
    public SceneObject Pedals { get; }

    public SceneObject KeysHint { get; }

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
