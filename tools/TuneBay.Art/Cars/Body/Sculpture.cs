namespace TuneBay.Art.Cars.Body;

/// <summary>How a body's sheets are bent and creased, within the measurements of its <see cref="Design"/>.</summary>
internal sealed record Sculpture
{
    /// <summary>The height, against z, of the crease along the top of the flank.</summary>
    public required Curve Shoulder { get; init; }

    /// <summary>The height, against z, of the crease low on the doors.</summary>
    public required Curve Swage { get; init; }

    /// <summary>How deeply the doors are hollowed between shoulder and swage.</summary>
    public required float ScallopDepth { get; init; }

    /// <summary>The rise of bonnet and boot from their edges to the middle.</summary>
    public required float Crown { get; init; }

    public required float BootEdgeBlend { get; init; }

    /// <summary>How far the corners of the nose are behind its tip.</summary>
    public required float NoseSweep { get; init; }

    public required float TailSweep { get; init; }

    public required Profile Nose { get; init; }

    public required Profile Tail { get; init; }

    public required float RearHeaderBlend { get; init; }

    /// <summary>The inward slope of the side windows.</summary>
    public required float Tumblehome { get; init; }

    /// <summary>How quickly the cabin narrows towards its ends, seen from above.</summary>
    public required float CabinTaper { get; init; }
}
