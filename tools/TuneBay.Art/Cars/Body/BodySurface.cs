namespace TuneBay.Art.Cars.Body;

/// <summary>
/// The whole body as one field: a few gently curved sheets, blended where they meet. Each sheet is itself a field of the left half,
/// so panels and windows can be outlined as offsets from them.
/// </summary>
internal sealed class BodySurface(Design design)
{
    public const float ArchLipWidth = .024f;

    /// <summary>From the outer skin to the lining.</summary>
    public const float WallThickness = .05f;

    /// <summary>The wheel wells reach in to this x.</summary>
    public const float WellX = .54f;

    private const float ChartRadius = .9f;
    private const float LongestProbe = 3;

    private readonly Sculpture sculpture = design.Sculpture;

    public Design Design => design;

    public float Distance(Vector3 point)
    {
        point.X = Abs(point.X);
        float edgeBlend = Lerp(sculpture.BootEdgeBlend, .06f, Fade(-2, -.6f, point.Z)) + .015f * Fade(.6f, 1.4f, point.Z);
        float plan = SoftMax(SoftMax(Flank(point), Nose(point), .36f), Tail(point), .36f);
        float lower = SoftMax(plan, Deck(point), edgeBlend);

        // The cabin is pinched in below the belt so that it cannot show through the lower body.
        float cabin = Cabin(point) + 45 * Cube(Max(0, design.Belt[point.Z] - point.Y));
        return SoftMin(lower, cabin, Lerp(.04f, .07f, Fade(-.4f, -1.8f, point.Z)));
    }

    public float Nose(Vector3 point) =>
        (point.Z - design.NoseZ + sculpture.Nose[point.Y] + .45f * Square(point.Y - .45f) + sculpture.NoseSweep * Sweep(point)) * .9f;

    public float Tail(Vector3 point) =>
        (design.TailZ - point.Z + sculpture.Tail[point.Y] + .15f * Square(point.Y - .6f) + sculpture.TailSweep * Sweep(point)) * .9f;

    /// <summary>The side before any styling: tapered in plan, barrelled in section.</summary>
    public float PlainFlank(Vector3 point)
    {
        float taper = .004f * Square(point.Z) + .0016f * Square(Square(point.Z));
        return point.X - (design.HalfWidth - .018f - taper - .26f * Square(point.Y - design.Belt[0] + .29f));
    }

    /// <summary>Distance, in side view, from the nearer wheel opening: round above the hub, nearly straight below.</summary>
    public float Arch(Vector3 point)
    {
        float up = point.Y - design.WheelRadius;
        return Sqrt(Square(Abs(point.Z) - design.AxleZ) + Square(up < 0 ? up / 2 : up)) - design.ArchRadius;
    }

    public float Deck(Vector3 point)
    {
        float reach = Fade(design.NoseZ - .05f, design.NoseZ - .6f, point.Z) * Fade(design.Cowl.X - .2f, design.Cowl.X + .3f, point.Z);
        float ridge = (Knee(BonnetLine(point) + .09f) - Knee(BonnetLine(point))) * .16f * reach;
        return point.Y - design.Belt[point.Z] - sculpture.Crown * (1 - Square(point.X / .85f)) + ridge - .014f * Fade(0, 1, point.Z);
    }

    public float BonnetLine(Vector3 point) => point.X - (.40f + .19f * (design.NoseZ - point.Z));

    /// <summary>Windscreen and roof together.</summary>
    public float Brow(Vector3 point) => SoftMax(Windscreen(point), Roof(point), .13f);

    public float Roof(Vector3 point) => point.Y - design.Roof[point.Z] + .14f * Square(point.X);

    public float Windscreen(Vector3 point) => Screen(new(point.Z + .36f * Square(point.X), point.Y), design.Cowl, design.Header);

    public float Backlight(Vector3 point) =>
        Screen(new(point.Z - .30f * Square(point.X), point.Y), design.RearHeader, design.BacklightFoot);

    public float CabinSide(Vector3 point)
    {
        float height = point.Y - design.Belt[0];
        float lean = sculpture.Tumblehome * height + .25f * Square(height);
        return (point.X - (design.HalfWidth - .128f - sculpture.CabinTaper * Square(point.Z - .05f) - lean)) * .92f;
    }

    /// <summary>Where a ray from a point inside the car leaves the body, and the normal there.</summary>
    public Vertex Probe(Vector3 inside, Vector3 direction)
    {
        var ray = direction * LongestProbe;
        var point = inside + ray * Crossing(Distance, inside, inside + ray);
        return new(point, Unit(Gradient(Distance, point)));
    }

    public Vertex OnTop(float x, float z) => Probe(new(x, .55f, z), Vector3.UnitY);

    /// <summary>The point of the left side at a place in side view.</summary>
    public Vertex OnSide(float z, float y) => Probe(new(0, y, z), Vector3.UnitX);

    /// <summary>The point at a place on an end's <see cref="Chart"/>.</summary>
    public Vertex OnEnd(End end, float round, float y) =>
        Probe(new(0, y, ChartCentre(end)), new(Sin(round / ChartRadius), 0, (int)end * Cos(round / ChartRadius)));

    /// <summary>The drawing board wrapped round an end: (metres round from the centre line, height).</summary>
    public Vector2 Chart(End end, Vector3 point) => new(ChartRadius * Atan2(Abs(point.X), (int)end * (point.Z - ChartCentre(end))), point.Y);

    private static float Screen(Vector2 point, Vector2 front, Vector2 back)
    {
        var along = Vector2.Normalize(back - front);
        float bow = .10f * Vector2.Dot(point - front, along) * Vector2.Dot(point - back, along);
        return Vector2.Dot(point - front, new(along.Y, -along.X)) + bow;
    }

    private float ChartCentre(End end) => end == End.Front ? design.NoseZ - ChartRadius : design.TailZ + ChartRadius;

    private float Sweep(Vector3 point)
    {
        float outwards = Square(point.X / design.HalfWidth);
        return .65f * outwards + .35f * Square(outwards);
    }

    private float Flank(Vector3 point)
    {
        float aboveShoulder = point.Y - sculpture.Shoulder[point.Z];
        float aboveSwage = point.Y - sculpture.Swage[point.Z];
        float scallop = 4 * Knee(aboveSwage) * Knee(-aboveShoulder) / Square(aboveSwage - aboveShoulder);
        scallop *= Fade(design.AxleZ + .1f, design.AxleZ - .9f, Abs(point.Z));
        float waist = .018f * Fade(design.AxleZ, 0, Abs(point.Z + .1f));
        float styled = PlainFlank(point) + .33f * Knee(aboveShoulder) + sculpture.ScallopDepth * scallop + waist;

        // Near each wheel the side is drawn out to an almost upright lip, whatever it was doing.
        float flare = Max(0, 1 - Knee(Arch(point) - ArchLipWidth) / .26f);
        return Lerp(styled, point.X - design.HalfWidth - .008f + .06f * Square(point.Y - .5f), Cube(flare));
    }

    private float Cabin(Vector3 point)
    {
        float top = SoftMax(Brow(point), Backlight(point), sculpture.RearHeaderBlend);
        return SoftMax(CabinSide(point), top, Lerp(.075f, .15f, Fade(design.RearHeader.X + .3f, design.BacklightFoot.X, point.Z)));
    }
}
