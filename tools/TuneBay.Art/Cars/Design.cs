using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Interior;
using TuneBay.Art.Cars.Parts;
using TuneBay.Art.Cars.Wheels;

namespace TuneBay.Art.Cars;

/// <summary>
/// One car's table of measurements, in metres. The nose is towards +Z, the left side towards +X, and the origin is on the floor
/// midway between the axles. Points in side view are (z, y).
/// </summary>
internal sealed record Design
{
    public required string Name { get; init; }

    public required Material Paint { get; init; }

    /// <summary>What picks out the edges of sporting parts: the colour of the brake calipers.</summary>
    public Finish Accent => Finishes.Matte(Wheels.CaliperColour);

    public required Finish Handles { get; init; }

    /// <summary>Half the wheelbase: the axles are at plus and minus this.</summary>
    public required float AxleZ { get; init; }

    public required float NoseZ { get; init; }

    public required float TailZ { get; init; }

    /// <summary>To the lips of the wheel arches, with which the tyres are flush.</summary>
    public required float HalfWidth { get; init; }

    public required float WheelRadius { get; init; }

    public required float ArchRadius { get; init; }

    /// <summary>The height of the underside.</summary>
    public required float SillY { get; init; }

    /// <summary>The height, against z, of the edge of bonnet, window sill and boot.</summary>
    public required Curve Belt { get; init; }

    /// <summary>The height of the roof's centre line against z.</summary>
    public required Curve Roof { get; init; }

    /// <summary>The foot of the windscreen, on the centre line.</summary>
    public required Vector2 Cowl { get; init; }

    /// <summary>The top of the windscreen, on the centre line.</summary>
    public required Vector2 Header { get; init; }

    /// <summary>The top of the rear window, on the centre line.</summary>
    public required Vector2 RearHeader { get; init; }

    /// <summary>The foot of the rear window, on the centre line.</summary>
    public required Vector2 BacklightFoot { get; init; }

    /// <summary>The front door's leading edge.</summary>
    public required float DoorFrontZ { get; init; }

    /// <summary>Where the two doors meet, at belt height.</summary>
    public required float DoorSplitZ { get; init; }

    /// <summary>The back door's trailing edge, at belt height.</summary>
    public required float DoorRearZ { get; init; }

    public required Sculpture Sculpture { get; init; }

    public required PanelLayout Layout { get; init; }

    /// <summary>What is worked into the flanks before the doors are cut.</summary>
    public required Detail[] SideDetails { get; init; }

    public required Detail[] TailgateDetails { get; init; }

    public required Equipment Equipment { get; init; }

    public required InteriorStyle Interior { get; init; }

    public required WheelStyle Wheels { get; init; }
}
