/*
 * Holds the drawings that Layout.Symbol hands to an Icon as its Path, while size and colour are
 * given there. Drawings such as Minus are open lines with no area, so they show only when stroked,
 * not filled. Capitals give absolute places and small letters give steps from the last point, so a
 * changed number also shifts the relative steps that follow it. Related drawings repeat a shape,
 * so a change to one has to be made in its partners too.
 */
namespace TuneBay.Scenes.Look;

/// <summary>Line drawings on a grid of 24 x 24, as SVG path data.</summary>
public static class Icons
{
    /// <summary>
    /// Further pairs after M are lines, so this runs (14.5, 5.5), (8, 12), (14.5, 18.5). Next
    /// mirrors it about x = 12.
    /// </summary>
    public const string Previous = "M14.5 5.5 8 12l6.5 6.5";
    public const string Next = "M9.5 5.5 16 12l-6.5 6.5";
    public const string Close = "M6.5 6.5l11 11M17.5 6.5l-11 11";
    /// <summary>
    /// The arc goes the long way round, anticlockwise from (4.5, 12) to (6.8, 6.6), and a line
    /// joins it to the arrow's corner at (4.5, 9).
    /// </summary>
    public const string Reset = "M4.5 12a7.5 7.5 0 1 0 2.3-5.4L4.5 9M4.5 4.5V9H9";
    public const string Plus = "M12 5v14M5 12h14";
    public const string Minus = "M5 12h14";
    public const string Tick = "M5 12.5l4.8 4.8L19 7.5";
    public const string Spanner =
        "M14.2 3.6a5.4 5.4 0 0 0-4.7 7.3l-5.4 5.4a2.5 2.5 0 0 0 3.6 3.6l5.4-5.4a5.4 5.4 0 0 0 7.1-6.5l-3 3-3.3-.9-.9-3.3 3-3z";
    /// <summary>
    /// SVG leaves out an arc that ends where it starts, so each circle is two half arcs: 18 down,
    /// then 18 back up. The pieces join without a space because the second starts with its own M.
    /// </summary>
    public const string Wheel =
        "M12 3a9 9 0 1 0 0 18 9 9 0 0 0 0-18M12 10a2 2 0 1 0 0 4 2 2 0 0 0 0-4"
        + "M12 10V3M13.9 11.4l6.6-2.2M13.2 13.6l4.1 5.7M10.8 13.6l-4.1 5.7M10.1 11.4 3.5 9.2";
    /// <summary>
    /// Each wheel is a single arc that ends .01 beside its start, which keeps it from being left
    /// out as an empty arc.
    /// </summary>
    public const string Cart = "M2.5 4h2.8l2.4 11h10.6l2.2-8H6M9.5 18.3a1.1 1.1 0 1 0 .01 0M16.8 18.3a1.1 1.1 0 1 0 .01 0";
    /// <summary>
    /// The three scallops go back 5.67 + 5.66 + 5.67 = 17, from x = 20.5 to the start at 3.5.
    /// </summary>
    public const string Store = "M3.5 9.5 5.5 4h13l2 5.5a2.83 2.5 0 0 1-5.67 0 2.83 2.5 0 0 1-5.66 0 2.83 2.5 0 0 1-5.67 0M5 12v8h14v-8";
    public const string Bin = "M5 7.5h14M9.5 7.5v-3h5v3M6.5 7.5l1 12h9l1-12M10.3 11v5M13.7 11v5";
    /// <summary>
    /// Three quarters of a circle about (12, 12), so turning it about the middle of the grid keeps
    /// it in place.
    /// </summary>
    public const string Spinner = "M12 3a9 9 0 1 1-9 9";
    public const string Done = "M12 3a9 9 0 1 0 0 18 9 9 0 0 0 0-18M8 12.3l2.8 2.8L16 9.5";
    public const string Alert = "M12 3a9 9 0 1 0 0 18 9 9 0 0 0 0-18M12 7.5v5.3M12 16.3v.1";
    public const string Power = "M12 3.5V12M7.2 6.5a7.7 7.7 0 1 0 9.6 0";
    public const string Door =
        "M3.5 11.5 10.5 4H19a1.5 1.5 0 0 1 1.5 1.5V18.5A1.5 1.5 0 0 1 19 20H5a1.5 1.5 0 0 1-1.5-1.5zM3.5 11.5h17M14 15h3.5";
    public const string Sticker = "M4.5 4.5h15v9l-6 6h-9zM19.5 13.5h-6v6";
    public const string Drop = "M12 3c3.2 3.8 6.5 7.4 6.5 11.3a6.5 6.5 0 0 1-13 0C5.5 10.4 8.8 6.8 12 3zM9 14.5a3 3 0 0 0 3 3";
    /// <summary>
    /// The inner arc must land on the start: 9.8 + 10.2 = 20 and 4 + 10.2 = 14.2.
    /// </summary>
    public const string Moon = "M20 14.2A8.4 8.4 0 1 1 9.8 4a6.8 6.8 0 0 0 10.2 10.2z";
    /// <summary>
    /// The pips are squares of .6 with centres at 8.3, 12 and 15.7 on the diagonal.
    /// </summary>
    public const string Dice =
        "M7 3.5h10A3.5 3.5 0 0 1 20.5 7v10a3.5 3.5 0 0 1-3.5 3.5H7A3.5 3.5 0 0 1 3.5 17V7A3.5 3.5 0 0 1 7 3.5z"
        + "M8 8h.6v.6H8zM11.7 11.7h.6v.6h-.6zM15.4 15.4h.6v.6h-.6z";
    public const string Spring = "M12 2v3M7 5h10L7 8.5 17 12 7 15.5 17 19H7M12 19v3";
    public const string Landscape = "M2.5 19 9 8.5l4.3 7 2.7-3.8 5.5 7.3zM17 4a2 2 0 1 0 0 4 2 2 0 0 0 0-4";
    public const string Turntable =
        "M6 10.5C3.8 11.4 2.5 12.6 2.5 14c0 2.5 4.3 4.5 9.5 4.5s9.5-2 9.5-4.5c0-1.4-1.3-2.6-3.5-3.5"
        + "M9 13V6.5h6V13zM10.5 16l2.5 2.5-2.5 2.5";
    public const string TurnCar = "M4.5 9a8 8 0 0 1 15 0M19.5 15a8 8 0 0 1-15 0M19.8 4.8 19.5 9l-4.2-.3M4.2 19.2 4.5 15l4.2.3M8.5 14v-3l1.5-2h4l1.5 2v3z";
    public const string CarFront = "M3.5 17v-5l2-1 2-5.5h9l2 5.5 2 1v5zM5.5 11h13M6 17v2M18 17v2M6.5 14H8M16 14h1.5";
    public const string Raise = "M12 15V4M7.5 8.5 12 4l4.5 4.5M5 19.5h14";
    public const string Lower = "M12 4v11M7.5 10.5 12 15l4.5-4.5M5 19.5h14";
    public const string LookUp = "M2.5 15s3.5-4.5 9.5-4.5 9.5 4.5 9.5 4.5-3.5 4.5-9.5 4.5-9.5-4.5-9.5-4.5zM12 13.3a1.7 1.7 0 1 0 0 3.4 1.7 1.7 0 0 0 0-3.4M12 8V3M9.5 5.5 12 3l2.5 2.5";
    public const string LookDown = "M2.5 9s3.5-4.5 9.5-4.5 9.5 4.5 9.5 4.5-3.5 4.5-9.5 4.5S2.5 9 2.5 9zM12 7.3a1.7 1.7 0 1 0 0 3.4 1.7 1.7 0 0 0 0-3.4M12 16v5M9.5 18.5 12 21l2.5-2.5";
    /// <summary>
    /// The nose is the left end: the line is higher there, and the arrow beside it points up.
    /// </summary>
    public const string NoseUp = "M3.5 15 20.5 20M7 10.5v-7M4 6.5l3-3 3 3";
    public const string NoseDown = "M3.5 20 20.5 15M7 5v8M4 10l3 3 3-3";
    /// <summary>
    /// SteerRight is this with each x taken from 24; the arc's sweep flag flips as well, or the
    /// bend would bulge the wrong way.
    /// </summary>
    public const string SteerLeft = "M18 20v-6a5 5 0 0 0-5-5H5M9.5 4.5 5 9l4.5 4.5";
    public const string SteerRight = "M6 20v-6a5 5 0 0 1 5-5h8M14.5 4.5 19 9l-4.5 4.5";
    public const string SteeringWheel =
        "M12 3a9 9 0 1 0 0 18 9 9 0 0 0 0-18M12 10a2 2 0 1 0 0 4 2 2 0 0 0 0-4M3.4 10.5 10 12M20.6 10.5 14 12M12 14v6.9";
    public const string Traffic = "M2 18v-4l1.5-.8L5 9h6.5l1.5 4.2 1.5.8v4zM3.5 13.2h10M13 9.5h5.5l1.5 3.7 1.5.8V18h-6M4 18v1.5M13 18v1.5";
    public const string GasPedal = "M9 3h6a2 2 0 0 1 2 2v14a2 2 0 0 1-2 2H9a2 2 0 0 1-2-2V5a2 2 0 0 1 2-2zM10 7.5h4M10 11h4M10 14.5h4";
    public const string BrakePedal = "M5 7h14a2 2 0 0 1 2 2v8a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2zM7 11h10M7 14.5h10";
    public const string Road = "M8.5 3 4 21M15.5 3 20 21M12 4v2.5M12 10v3M12 16.5V20";
    public const string Camera =
        "M3.5 8.5A1.5 1.5 0 0 1 5 7h2.5L9 4.5h6L16.5 7H19a1.5 1.5 0 0 1 1.5 1.5v9A1.5 1.5 0 0 1 19 19H5a1.5 1.5 0 0 1-1.5-1.5z"
        + "M12 9.5a3.5 3.5 0 1 0 0 7 3.5 3.5 0 0 0 0-7";
    /// <summary>
    /// The handle starts at (15.2, 15.2), about 6.65 from the lens's centre and so just outside its
    /// radius of 6.5.
    /// </summary>
    public const string ZoomIn = "M10.5 4a6.5 6.5 0 1 0 0 13 6.5 6.5 0 0 0 0-13M15.2 15.2 20 20M7.5 10.5h6M10.5 7.5v6";
    public const string ZoomOut = "M10.5 4a6.5 6.5 0 1 0 0 13 6.5 6.5 0 0 0 0-13M15.2 15.2 20 20M7.5 10.5h6";
    public const string Settings = "M4 7h9M17 7h3M4 17h3M11 17h9M15 4.5v5M9 14.5v5";
    /// <summary>
    /// The three levels build on each other: bars of 5, 10 and 15 stand on y = 19.5, and each level
    /// keeps the bars before it.
    /// </summary>
    public const string LowQuality = "M6 19.5v-5";
    public const string MediumQuality = "M6 19.5v-5M12 19.5v-10";
    public const string HighQuality = "M6 19.5v-5M12 19.5v-10M18 19.5v-15";
    public const string Shadow = "M12 4a4.5 4.5 0 1 0 0 9 4.5 4.5 0 0 0 0-9M6 18.5c0-1.1 2.7-2 6-2s6 .9 6 2-2.7 2-6 2-6-.9-6-2";
    public const string Glow = "M11 3.5l1.9 5.1 5.1 1.9-5.1 1.9-1.9 5.1-1.9-5.1L4 10.5l5.1-1.9zM18.5 15.5v5M16 18h5";
    public const string Stats = "M4 4v16h16M8.5 16v-4M12.5 16V8M16.5 16v-6";
    public const string FineGrid = "M4 4h16v16H4zM9.3 4v16M14.7 4v16M4 9.3h16M4 14.7h16";
    public const string CoarseGrid = "M4 4h16v16H4zM12 4v16M4 12h16";
    public const string Showcase = "M3.5 7.5h12v9h-12zM15.5 10.5l5-3v9l-5-3";
    public const string Play = "M8 5.5v13l10.5-6.5z";
    public const string Pause = "M8.5 5.5v13M15.5 5.5v13";
    public const string SkipNext = "M5.5 6v12l9-6zM18.5 6v12";
    public const string SkipPrevious = "M18.5 6v12l-9-6zM5.5 6v12";
    /// <summary>
    /// The body ends at x = 12, which leaves the right half for the waves here and the cross in
    /// Muted.
    /// </summary>
    public const string Speaker = "M3.5 9.5v5H7l5 4v-13l-5 4zM15.5 9a4.2 4.2 0 0 1 0 6M18 6.5a8 8 0 0 1 0 11";
    public const string Muted = "M3.5 9.5v5H7l5 4v-13l-5 4zM15.5 9.5l5 5M20.5 9.5l-5 5";
    public const string Music = "M9 17.5V6l10-2.5v11.5M9 17.5a2.5 2.5 0 1 1-5 0 2.5 2.5 0 0 1 5 0M19 15a2.5 2.5 0 1 1-5 0 2.5 2.5 0 0 1 5 0";
    public const string Film = "M3 7h12.5v10H3zM15.5 10.5l5.5-3v9l-5.5-3M6 7V5.5M12.5 7V5.5";
}
