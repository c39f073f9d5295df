using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Interior;

/// <summary>Everything inside the body's lining, in the car's coordinates.</summary>
internal sealed class CabinFurniture(BodySurface body)
{
    private readonly CabinLayout layout = new(body);

    /// <summary>All that is fixed to the body.</summary>
    public Part Cabin() => new Part()
        .Add(new Tub(layout).Build())
        .Add(new Seats(layout).Build())
        .Add(new Dashboard(layout).Build())
        .Add(new CentreConsole(layout).Build())
        .Add(new DrivingControls(layout).Build());

    /// <summary>What is fixed to the lining of the left door at one end.</summary>
    public Part Door(End end) => new DoorCard(layout, end).Build();

    /// <summary>The four floor mats.</summary>
    public Part Mats() => FloorMats.Build(layout);
}
