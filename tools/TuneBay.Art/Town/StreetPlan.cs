namespace TuneBay.Art.Town;

/// <summary>
/// The town's streets, seen from above in (x, z). Every street is two-way with one lane each way, and joins two junctions;
/// a ring road closes the town, with rounded bends at its corners.
/// </summary>
internal static class StreetPlan
{
    /// <summary>From the centre line to the kerb.</summary>
    public const float HalfWidth = 3.5f;

    /// <summary>From the centre line to the middle of either lane.</summary>
    public const float LaneOffset = 1.75f;

    public const float KerbHeight = .13f;
    public const float PavementWidth = 3.5f;

    /// <summary>The kerbs round a junction's corners.</summary>
    public const float CornerRadius = 6;

    /// <summary>Of the ring road's centre line in its bends.</summary>
    public const float BendRadius = 18;

    /// <summary>Half the side of the ring road, measured on its centre line.</summary>
    public const float RingHalf = 145;

    /// <summary>From a junction's centre to where its streets begin.</summary>
    public const float JunctionHalf = HalfWidth + CornerRadius;

    public static readonly Vector2[] Junctions =
    [
        new(-30, 10), new(-30, -RingHalf), new(-30, RingHalf), new(-RingHalf, 10), new(RingHalf, 10), new(70, 10), new(70, RingHalf),
    ];

    /// <summary>Each street runs from one junction, through any bends of the ring, to another.</summary>
    public static readonly Street[] Streets =
    [
        new("A", [Junctions[1], new(RingHalf, -RingHalf), Junctions[4]]),
        new("B", [Junctions[4], new(RingHalf, RingHalf), Junctions[6]]),
        new("C", [Junctions[6], Junctions[2]]),
        new("D", [Junctions[2], new(-RingHalf, RingHalf), Junctions[3]]),
        new("E", [Junctions[3], new(-RingHalf, -RingHalf), Junctions[1]]),
        new("F", [Junctions[1], Junctions[0]]),
        new("G", [Junctions[0], Junctions[2]]),
        new("H", [Junctions[3], Junctions[0]]),
        new("K", [Junctions[0], Junctions[5]]),
        new("L", [Junctions[5], Junctions[4]]),
        new("M", [Junctions[5], Junctions[6]]),
    ];

    /// <summary>The ground between the streets, as rectangles between centre lines.</summary>
    public static readonly Block[] Blocks =
    [
        new(new(-RingHalf, -RingHalf), new(-30, 10)),
        new(new(-30, -RingHalf), new(RingHalf, 10), IsPark: true),
        new(new(-RingHalf, 10), new(-30, RingHalf)),
        new(new(-30, 10), new(70, RingHalf)),
        new(new(70, 10), new(RingHalf, RingHalf)),
    ];

    /// <summary>The radius of a block's kerb at one of its corners: tight at a junction, wide inside a bend of the ring.</summary>
    public static float KerbRadiusAt(Vector2 corner) =>
        Abs(corner.X) == RingHalf && Abs(corner.Y) == RingHalf ? BendRadius - HalfWidth : CornerRadius;

    /// <summary>The direction to its right of something that moves along a direction, seen in glTF's axes (+Y up).</summary>
    public static Vector2 RightOf(Vector2 heading) => new(-heading.Y, heading.X);

    /// <summary>Where a level point of the plan lies in the model.</summary>
    public static Vector3 At(Vector2 place, float height = 0) => new(place.X, height, place.Y);
}

/// <param name="Corners">The junction it starts at, the corners of any bends, and the junction it ends at.</param>
internal sealed record Street(string Name, Vector2[] Corners)
{
    /// <summary>Its centre line from the edge of one junction to the edge of the other, with points at most this far apart.</summary>
    public Vector2[] CentreLine(float spacing) => Track.Rounded(Corners, StreetPlan.BendRadius, StreetPlan.JunctionHalf, spacing);

    /// <summary>The middle of a lane: to the right of the centre line for the way it runs, to the left for the way back.</summary>
    public Vector2[] LaneLine(float spacing, bool isForward)
    {
        var line = Track.RoundedOffset(Corners, StreetPlan.BendRadius, StreetPlan.JunctionHalf, spacing, StreetPlan.LaneOffset * (isForward ? 1 : -1));
        return isForward ? line : [.. line.Reverse()];
    }

    public Vector2 StartHeading => Vector2.Normalize(Corners[1] - Corners[0]);

    public Vector2 EndHeading => Vector2.Normalize(Corners[^1] - Corners[^2]);
}

/// <summary>The land between four streets, from centre line to centre line.</summary>
internal sealed record Block(Vector2 Low, Vector2 High, bool IsPark = false)
{
    /// <summary>The kerb's outline, which is rounded at every corner.</summary>
    public RoundedRectangle Kerb => new(
        Low + new Vector2(StreetPlan.HalfWidth),
        High - new Vector2(StreetPlan.HalfWidth),
        [StreetPlan.KerbRadiusAt(Low), StreetPlan.KerbRadiusAt(new(High.X, Low.Y)), StreetPlan.KerbRadiusAt(High), StreetPlan.KerbRadiusAt(new(Low.X, High.Y))]);
}
