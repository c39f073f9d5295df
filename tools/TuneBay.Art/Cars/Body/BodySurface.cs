namespace TuneBay.Art.Cars.Body;

/// <summary>
/// The whole body as one field: a few gently curved sheets, blended where they meet. Each sheet is itself a field of the left half,
/// so panels and windows can be outlined as offsets from them.
/// </summary>
internal sealed class BodySurface(Design design)
{
    public const float ArchLipWidth = .02f;

    /// <summary>From the outer skin to the lining.</summary>
    public const float WallThickness = .05f;

    /// <summary>The back wheel wells reach in to this x.</summary>
    public const float BackWellX = .54f;

    /// <summary>How much roomier than its opening a well is, so that a lowered or steered tyre tucks inside.</summary>
    public const float WellRoom = .02f;

    /// <summary>How much deeper the front wells are.</summary>
    private const float SteeringRoom = .05f;

    private const float LongestProbe = 3;
    private const float BeltBlend = .06f;
    private const float RoofRailBlend = .075f;

    private readonly Sculpture sculpture = design.Sculpture;
    private readonly float middleBelt = design.Belt[0];

    public Design Design => design;

    /// <summary>The height at which the flanks are furthest out.</summary>
    public float WidestY => middleBelt - .31f;

    /// <summary>How far in the wheel wells reach at a place along the car.</summary>
    public static float WellX(float z) => BackWellX - SteeringRoom * Fade(0, .5f, z);

    public float Distance(Vector3 point)
    {
        point.X = Abs(point.X);
        float plan = SoftMax(SoftMax(Flank(point), Nose(point), sculpture.Nose.CornerBlend), Tail(point), sculpture.Tail.CornerBlend);
        float edgeBlend = BeltBlend
            + (sculpture.Nose.EdgeBlend - BeltBlend) * Fade(.6f, design.NoseZ, point.Z)
            + (sculpture.Tail.EdgeBlend - BeltBlend) * Fade(-.5f, -1.9f, point.Z);
        float lower = SoftMax(plan, Deck(point), edgeBlend);

        // The cabin is pinched in below the belt so that it cannot show through the lower body.
        float cabin = Cabin(point) + 90 * Cube(Max(0, design.Belt[point.Z] - point.Y));
        return SoftMin(lower, cabin, Lerp(.035f, .06f, Fade(-.4f, -1.8f, point.Z)));
    }

    public float Nose(Vector3 point) => (point.Z - design.NoseZ + SetBack(sculpture.Nose, point)) * .9f;

    public float Tail(Vector3 point) => (design.TailZ - point.Z + SetBack(sculpture.Tail, point)) * .9f;

    /// <summary>Distance, in side view, from the nearer wheel opening, whose sides are nearly straight below the hub.</summary>
    public float Arch(Vector3 point)
    {
        float along = Abs(Abs(point.Z) - design.AxleZ);
        float up = point.Y - design.WheelRadius;
        float power = sculpture.ArchSquareness;
        up = up < 0 ? -up / 2 : up;
        return (power == 2 ? Sqrt(along * along + up * up) : Pow(Pow(along, power) + Pow(up, power), 1 / power)) - design.ArchRadius;
    }

    /// <summary>Bonnet, window sills and boot lid.</summary>
    public float Deck(Vector3 point)
    {
        float height = design.Belt[point.Z] + sculpture.Crown * (1 - Square(point.X / .85f));
        foreach (var ridge in sculpture.BonnetRidges)
            height += ridge.HeightAt(point.Z, point.X);

        return point.Y - height;
    }

    /// <summary>Windscreen and roof together.</summary>
    public float Brow(Vector3 point) => SoftMax(Windscreen(point), Roof(point), sculpture.HeaderBlend.Front);

    public float Roof(Vector3 point) => point.Y - design.Roof[point.Z] + .12f * Square(point.X);

    /// <summary>Roof and cabin sides, carried on past the rear window.</summary>
    public float Canopy(Vector3 point) => SoftMax(CabinSide(point), Roof(point), RailBlend(point));

    public float Windscreen(Vector3 point) =>
        Screen(new(point.Z + sculpture.ScreenWrap.Front * Square(point.X), point.Y), design.Cowl, design.Header);

    public float Backlight(Vector3 point) =>
        Screen(new(point.Z - sculpture.ScreenWrap.Back * Square(point.X), point.Y), design.RearHeader, design.BacklightFoot);

    public float CabinSide(Vector3 point)
    {
        float height = point.Y - middleBelt;
        float lean = sculpture.Tumblehome * height + .22f * Square(height);
        return (point.X - (design.HalfWidth - sculpture.CabinInset - sculpture.CabinTaper * Square(point.Z - .05f) - lean)) * .92f;
    }

    /// <summary>Where a ray from a point inside the car leaves the body, and the normal there.</summary>
    public Vertex Probe(Vector3 inside, Vector3 direction) => Leave(Distance, inside, direction * LongestProbe);

    public Vertex OnTop(float x, float z) => Probe(new(x, .55f, z), Vector3.UnitY);

    /// <summary>The point of the left side at a place in side view.</summary>
    public Vertex OnSide(float z, float y) => Probe(new(0, y, z), Vector3.UnitX);

    private static float Screen(Vector2 point, Vector2 front, Vector2 back)
    {
        var along = Vector2.Normalize(back - front);
        float bow = .09f * Vector2.Dot(point - front, along) * Vector2.Dot(point - back, along);
        return Vector2.Dot(point - front, new(along.Y, -along.X)) + bow;
    }

    private float SetBack(EndShape end, Vector3 point)
    {
        float outwards = Square(point.X / design.HalfWidth);
        float bow = end.Bow * Square(point.Y - design.SillY - .33f);
        return end.Profile[point.Y] + bow + end.Sweep * (.65f * outwards + .35f * Square(outwards));
    }

    private float Flank(Vector3 point)
    {
        float aboveWidest = point.Y - WidestY;
        float overhang = Max(0, Abs(point.Z) - design.AxleZ + .2f);
        float inset = .022f + .075f * Cube(overhang)
            + sculpture.Barrel * Square(aboveWidest)
            + sculpture.ShoulderSlope * SoftMax(point.Y - sculpture.Shoulder[point.Z], 0, .09f)
            + sculpture.Waist * Fade(design.AxleZ + .15f, -.15f, Abs(point.Z));
        foreach (var ridge in sculpture.FlankRidges)
            inset -= ridge.HeightAt(point.Z, point.Y);

        // Near each wheel the side is drawn out to an almost upright lip, whatever it was doing.
        float flare = Max(0, 1 - Knee(Arch(point) - ArchLipWidth) / sculpture.FlareWidth);
        float lipInset = -.006f + .17f * Square(aboveWidest);
        return point.X - design.HalfWidth + Lerp(inset, lipInset, Cube(flare));
    }

    private float RailBlend(Vector3 point) =>
        Lerp(RoofRailBlend, sculpture.PillarBlend, Fade(design.RearHeader.X + .6f, design.BacklightFoot.X - .1f, point.Z));

    private float Cabin(Vector3 point) =>
        SoftMax(CabinSide(point), SoftMax(Brow(point), Backlight(point), sculpture.HeaderBlend.Back), RailBlend(point));
}
