/*
 * Lays out the sliders and buttons of the air suspension and exposes them for other code to bind.
 * Each slider runs from 0 to 1, and the two formatting methods turn that position into the
 * millimetres or degrees shown beside it.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Garage.SuspensionSetup;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The air suspension: three sliders, and six buttons that act while they are held.</summary>
internal sealed class SuspensionSheet
{
    /// <summary>
    /// The slider position at which the ride height is 0, found by solving Lerp(LowestRide,
    /// HighestRide, x) = 0. With limits of -0.06 and 0.04, say, it is 0.06 / 0.10 = 0.6.
    /// </summary>
    private const float FactoryRide = -LowestRide / (HighestRide - LowestRide);
    private const float StraightAhead = 0.5f;
    private const float ColumnWidth = 72;

    /// <summary>
    /// Property initialisers run before this body, so the controls passed in here already exist.
    /// </summary>
    public SuspensionSheet() => Sheet = Sheet.Create(
        "SuspensionSheet",
        "Air suspension",
        actions: [Reset],
        Widget(
            "Sliders",
            new Box { Width = Length.Fill, Flow = Flow.Column },
            ReadingRow.Create("Front", Front, RideHeight, ColumnWidth),
            ReadingRow.Create("Rear", Rear, RideHeight, ColumnWidth),
            ReadingRow.Create("Steering", Steering, SteeringAngle, ColumnWidth)),
        Text("Hold to move the whole car", Theme.Caption with { Align = 0 }, Theme.QuietInk, Length.Fill),
        Row("HoldButtons", Raise, Lower, NoseUp, NoseDown, SteerLeft, SteerRight));

    public Sheet Sheet { get; }

    public Button Reset { get; } = Controls.TextButton("ResetSuspension", Icons.Reset, "Reset");

    public Scrollbar Front { get; } = Controls.Scrollbar("FrontHeight", FactoryRide);

    public Scrollbar Rear { get; } = Controls.Scrollbar("RearHeight", FactoryRide);

    public Scrollbar Steering { get; } = Controls.Scrollbar("Steering", StraightAhead);

    public Button Raise { get; } = Controls.Tile<Button>("Raise", Icons.Raise, "Raise");

    public Button Lower { get; } = Controls.Tile<Button>("Lower", Icons.Lower, "Lower");

    public Button NoseUp { get; } = Controls.Tile<Button>("NoseUp", Icons.NoseUp, "Nose up");

    public Button NoseDown { get; } = Controls.Tile<Button>("NoseDown", Icons.NoseDown, "Nose down");

    public Button SteerLeft { get; } = Controls.Tile<Button>("SteerLeft", Icons.SteerLeft, "Left");

    public Button SteerRight { get; } = Controls.Tile<Button>("SteerRight", Icons.SteerRight, "Right");

    /// <summary>
    /// The limits are in metres, so 0.0124 reads "+12 mm". The three formats are for above, below
    /// and at zero.
    /// </summary>
    private static string RideHeight(float value) => $"{(int)MathF.Round(float.Lerp(LowestRide, HighestRide, value) * 1000):+0;−0;0} mm";

    /// <summary>
    /// The negative format leaves out the minus sign, so -12 reads "12° left"; the middle position,
    /// 0.5, reads "0°".
    /// </summary>
    private static string SteeringAngle(float value) =>
        $"{(int)MathF.Round(float.Lerp(-SteeringLock, SteeringLock, value)):0° right;0° left;0°}";
}
