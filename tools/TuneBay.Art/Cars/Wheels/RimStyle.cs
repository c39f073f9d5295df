namespace TuneBay.Art.Cars.Wheels;

/// <summary>A rim: one group of spokes, repeated round the hub.</summary>
internal sealed record RimStyle
{
    public required Vector3 Colour { get; init; }

    public required int Repeats { get; init; }

    public required Spoke[] Spokes { get; init; }

    /// <summary>How far the hub lies behind the lip.</summary>
    public required float Dish { get; init; }

    /// <summary>The brightness of all but the face: 1 for a rim of one colour, near 0 for a machined face on black.</summary>
    public required float FlankShade { get; init; }

    /// <summary>Makes the rim a wheel cover: a band inside the lip and a domed middle over the nuts, between which the spokes are ribs.</summary>
    public Cover? Cover { get; init; }
}

/// <param name="BandFrom">The radius at which the band round the edge begins.</param>
/// <param name="Middle">The radius of the domed middle.</param>
/// <param name="Rise">How far the dome stands proud of the face.</param>
internal sealed record Cover(float BandFrom, float Middle, float Rise);

/// <summary>A spoke seen from outside, pointing up. Spokes that overlap merge, which makes forks and crossings.</summary>
/// <param name="Offset">How far its middle lies to the right, against the radius.</param>
/// <param name="Width">The width of its face, against the radius.</param>
internal sealed record Spoke(Curve Offset, Curve Width)
{
    /// <summary>It has a twin, reflected to the left.</summary>
    public bool IsPaired { get; init; }

    /// <summary>How far it lies behind the face. A sunken spoke is wholly in the flanks' shade.</summary>
    public float Sunk { get; init; }
}
