/*
 * Assembles the garage's whole interface into one canvas and keeps its buttons, hint and rail in
 * step with the sheets. The constructor passes each sheet's button through Opener, which records
 * the pair in a shared list and makes the button toggle its sheet. That list then answers whether
 * the user is busy, which buttons look chosen, and whether a sheet covers the rail. Show must be
 * called once the screen is built, since it adds the presenter that refreshes all this.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Rig;
using TuneBay.Scenes.Garage.Screens.Painting;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>
/// The garage's interface: the car's name at the top, a rail of tools at the side, a dock at the bottom, and one sheet at a time
/// above it.
/// </summary>
internal sealed class GarageScreen
{
    /// <summary>
    /// Lifts the hint clear of the dock, which stands at the same edge and is Theme.DockHeight
    /// tall.
    /// </summary>
    private static readonly Edges HintMargin = new(Bottom: Theme.DockHeight + Theme.Wide);

    /// <summary>The share of the way that the rail fades per second, as an exponent.</summary>
    private const float RailFadeRate = 14;

    /// <summary>
    /// Filled by Opener while the constructor runs. A sheet that is missing here would not close
    /// when another opens, nor count towards IsBusy, nor make the rail fade.
    /// </summary>
    private readonly List<(Button Opener, Sheet Sheet)> sheets = [];
    private readonly SceneObject rail;
    private readonly CanvasGroup railGroup;
    private readonly SceneObject hint;

    public GarageScreen(Scene scene, Shelf[] parts, Shelf[] wheels)
    {
        // These four need the constructor's arguments, so they are made here and not in
        // initialisers, and before the tree below that places their sheets.
        Parts = new ProductSheet("Parts", parts);
        Wheels = new ProductSheet("Wheels", wheels);
        Surroundings = new SurroundingsSheet(scene.Assets);
        Paint = new PaintSheet(scene.Assets);
        // The group lets the pointer through, so the hint does not catch the very drags it
        // suggests.
        hint = Panel(
            "Hint",
            new Box { Align = Alignment.Bottom, Margin = HintMargin, Padding = Edges.Sides(Theme.Apart, Theme.Near) },
            Text("Drag to look around  ·  Scroll to zoom", Theme.Caption, Theme.QuietInk)).With(new CanvasGroup { TakesPointer = false });

        // The order of evaluation matters: Opener fills the list of sheets and rail is assigned
        // while these arguments are being worked out.
        Canvas = scene.Add(Widget(
            "Interface",
            new Box(),
            CarPicker.Widget,
            InCorner(
                Alignment.TopLeft,
                Opener(Exit.Sheet, Controls.RailButton("OpenExit", Icons.Power, "Exit")),
                Opener(Settings.Sheet, Controls.RailButton("OpenSettings", Icons.Settings, "Settings"))),
            InCorner(Alignment.TopRight, Opener(Cart.Sheet, CartButton.Button)),
            rail = Rail.Create(
                Doors,
                Opener(Suspension.Sheet, Controls.RailButton("OpenSuspension", Icons.Spring, "Stance")),
                Opener(Surroundings.Sheet, Controls.RailButton("OpenSurroundings", Icons.Landscape, "Scene")),
                Opener(Photo.Sheet, Controls.RailButton("OpenPhoto", Icons.Camera, "Photo")),
                Opener(Music.Sheet, Controls.RailButton("OpenMusic", Icons.Music, "Music")),
                Tour,
                Drive.Drive),
            hint,
            Cart.Sheet,
            Exit.Sheet,
            Suspension.Sheet,
            Surroundings.Sheet,
            Photo.Sheet,
            Settings.Sheet,
            Music.Sheet,
            Parts.Sheet,
            Wheels.Sheet,
            Paint.Widget,
            Stickers.Sheet,
            Dock(
                Opener(Parts.Sheet, Controls.DockButton("OpenParts", Icons.Spanner, "Parts")),
                Opener(Wheels.Sheet, Controls.DockButton("OpenWheels", Icons.Wheel, "Wheels")),
                Opener(Paint.Sheet, Controls.DockButton("OpenPaint", Icons.Drop, "Paint")),
                Opener(Stickers.Sheet, Controls.DockButton("OpenStickers", Icons.Sticker, "Stickers"))),
            Drive.MapSelectionPanel,
            Drive.MapTransitionLoadingPanel,
            Drive.SceneLoadingPanel,
            Overlay.Widget)).Add(new Canvas());
        // Possible only now that the expression above has assigned rail. FadeRailUnderSheets works
        // through this group.
        railGroup = rail.Add(new CanvasGroup());
    }

    public Canvas Canvas { get; }

    /// <summary>Whether the user is at work in a sheet or a panel, which the idle showcase must not interrupt.</summary>
    public bool IsBusy => sheets.Exists(static entry => entry.Sheet.IsOpen) || Drive.MapSelectionPanel.IsActive || Drive.SceneLoadingPanel.IsActive;

    public CarPicker CarPicker { get; } = new();

    public CartButton CartButton { get; } = new();

    public CartSheet Cart { get; } = new();

    public ExitSheet Exit { get; } = new();

    public Button Doors { get; } = Controls.RailButton("Doors", Icons.Door, "Doors");

    public DriveScreens Drive { get; } = new();

    public ProductSheet Parts { get; }

    public ProductSheet Wheels { get; }

    public SuspensionSheet Suspension { get; } = new();

    public SurroundingsSheet Surroundings { get; }

    public PhotoSheet Photo { get; } = new();
    public MusicSheet Music { get; } = new();

    public Button Tour { get; } = Controls.RailButton("Tour", Icons.Film, "Tour");

    public PaintSheet Paint { get; }

    public SettingsSheet Settings { get; } = new();

    public StatsOverlay Overlay { get; } = new();

    public StickerSheet Stickers { get; } = new();

    /// <summary>Keeps the screen in step with the game from now on.</summary>
    public void Show(CarSelectionManager selection, CarDoorController doors) => Canvas.Owner.Add(new Presenter
    {
        Present = () =>
        {
            // The picker, the door button and the sheet buttons are set from the present state
            // each time, so a sheet that closes by any route also clears its button.
            CarPicker.Show(selection);
            Doors.IsChosen = doors.areDoorsOpen;
            // The hint gives way to any open sheet, and returns when the last one closes.
            hint.IsActive = !sheets.Exists(static entry => entry.Sheet.IsOpen);
            foreach ((Button opener, Sheet sheet) in sheets)
                opener.IsChosen = sheet.IsOpen;
            FadeRailUnderSheets();
        },
    });

    /// <summary>A sheet tall enough to reach the rail would show its lower buttons through itself: the rail steps aside meanwhile.</summary>
    private void FadeRailUnderSheets()
    {
        // Needs the rail's Box, and ScreenRect is read anew each time, so a change of layout is
        // followed.
        Engine.Maths.Rect tools = rail.Get<Box>()!.ScreenRect;
        bool isCovered = false;
        // A sheet counts when it is open and its top lies above the rail's bottom edge. With a
        // rail from 100 to 500, a sheet whose top is at 450 covers it and one at 520 does not.
        // Closed sheets are passed over, wherever their boxes are.
        foreach ((_, Sheet sheet) in sheets)
            isCovered |= sheet.IsOpen && sheet.Owner.Get<Box>()!.ScreenRect.Position.Y < tools.Position.Y + tools.Size.Y;

        // Switches at once, while the fade below takes time, so a rail that is still fading out
        // already takes no taps.
        railGroup.TakesPointer = !isCovered;
        // Moves a share of the remaining way that depends on the time since the last frame, so the
        // fade does not hang on the frame rate. Reading Time needs the rail to be in a scene,
        // which the constructor sees to.
        railGroup.Alpha = float.Lerp(railGroup.Alpha, isCovered ? 0 : 1, Engine.Animation.Ease.Approach(RailFadeRate, rail.Scene!.Host.Time.Delta));
    }

    /// <summary>
    /// A button level with the car's name, and under it any that belong with it: the settings go with the way out, across from
    /// the rail, which has no more room.
    /// </summary>
    private static SceneObject InCorner(Vector2 corner, Button first, params Button[] more)
    {
        // Changes the given button's own box, and leaves those in more at the height they came
        // with.
        first.Owner.Get<Box>()!.Height = Theme.TouchSize + Theme.Near;
        return Panel(
            "Corner",
            new Box { Align = corner, Margin = Edges.Sides(Theme.Near, Theme.Apart), Padding = Theme.Tight, Flow = Flow.Column, Gap = Theme.Tight },
            [first, .. more.Select(button => (Child)button)]);
    }

    private static SceneObject Dock(params Child[] buttons) => Panel(
        "Dock",
        new Box
        {
            Width = Length.Fill,
            Height = Theme.DockHeight,
            Align = Alignment.Bottom,
            Margin = Theme.Near,
            Padding = Theme.Tight,
            Flow = Flow.Row,
            Gap = Theme.Tight,
        },
        buttons);

    /// <summary>
    /// Returns the button it was given, so that a call can stand right where the button belongs in
    /// the layout. Call it once for each sheet: every call adds another entry to the list.
    /// </summary>
    private Button Opener(Sheet sheet, Button button)
    {
        sheets.Add((button, sheet));
        button.Clicked.Bind(() => ToggleSheet(sheet));
        return button;
    }

    private void ToggleSheet(Sheet tapped)
    {
        // Read before the loop, which closes the tapped sheet too; read afterwards, it would be
        // false and the sheet would open again. So with Parts open, a tap on Parts closes it, and
        // a tap on Wheels closes Parts and opens Wheels.
        bool wasOpen = tapped.IsOpen;
        sheets.ForEach(entry => entry.Sheet.Close());
        if (!wasOpen)
            tapped.Open();
    }
}
