/*
 * Holds one choice for each place on a car that takes a swappable part. All but the roof rack must
 * be set when the record is created.
 */
using TuneBay.Art.Cars.Parts.Bumpers;
using TuneBay.Art.Cars.Parts.FogLamps;
using TuneBay.Art.Cars.Parts.Mirrors;

namespace TuneBay.Art.Cars.Parts;

/// <summary>The swappable parts that a car leaves the factory with.</summary>
internal sealed record Equipment
{
    /// <summary>
    /// Lamps are built for the End they carry, so this needs End.Front and TailLamps the other.
    /// </summary>
    public required Lamps Headlamps { get; init; }

    public required Lamps TailLamps { get; init; }

    public required Bumper FrontBumper { get; init; }

    public required Bumper BackBumper { get; init; }

    public required FogLampPair FogLamps { get; init; }

    public required Ornament Reflectors { get; init; }

    public required Ornament Badge { get; init; }

    public required Grille Grille { get; init; }

    public required StalkMirror Mirror { get; init; }

    public required Accessory Aerial { get; init; }

    public required Accessory Spoiler { get; init; }

    /// <summary>
    /// Null when the car has no rack.
    /// </summary>
    public Accessory? RoofRack { get; init; }
}
