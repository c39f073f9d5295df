namespace TuneBay.Art.Cars.Body;

/// <summary>How a body's sheets are bent and creased, within the measurements of its <see cref="Design"/>.</summary>
internal sealed record Sculpture
{
    /// <summary>The height, against z, above which the flank turns in towards the windows.</summary>
    public required Curve Shoulder { get; init; }

    public required float ShoulderSlope { get; init; }

    /// <summary>How strongly the flank curves from sill to shoulder.</summary>
    public required float Barrel { get; init; }

    /// <summary>How far the doors are drawn in between the wheels.</summary>
    public required float Waist { get; init; }

    public required Ridge[] FlankRidges { get; init; }

    /// <summary>How far from each wheel opening the flank starts to flare.</summary>
    public required float FlareWidth { get; init; }

    /// <summary>2 for round wheel openings; more squares them off.</summary>
    public float ArchSquareness { get; init; } = 2;

    /// <summary>The rise of bonnet and boot from their edges to the middle.</summary>
    public required float Crown { get; init; }

    public required Ridge[] BonnetRidges { get; init; }

    public required EndShape Nose { get; init; }

    public required EndShape Tail { get; init; }

    /// <summary>How far the foot of the side windows is inside the car's width.</summary>
    public required float CabinInset { get; init; }

    /// <summary>The inward slope of the side windows.</summary>
    public required float Tumblehome { get; init; }

    /// <summary>How quickly the cabin narrows towards its ends, seen from above.</summary>
    public required float CabinTaper { get; init; }

    /// <summary>How strongly windscreen and rear window curve, seen from above.</summary>
    public required (float Front, float Back) ScreenWrap { get; init; }

    /// <summary>The softness of the roof's edges over windscreen and rear window.</summary>
    public required (float Front, float Back) HeaderBlend { get; init; }

    /// <summary>The softness of the rear pillar's corner.</summary>
    public required float PillarBlend { get; init; }
}
