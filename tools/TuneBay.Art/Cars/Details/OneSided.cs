using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>Details that the car has only on its left, such as a filler flap or a rear wiper. They must not cut the panel.</summary>
internal sealed record OneSided(params Detail[] Details) : Detail
{
    public static OneSided FillerFlap(Outline outline) => new(new Bar(outline.Edge, .004f, .0015f, -.002f, Finishes.Shadow));

    /// <summary>A wiper parked along the foot of the rear window.</summary>
    public static OneSided RearWiper(float y) => new(
        new Bar(Stroke.Between(new(-.025f, y), new(.025f, y)), .03f, .035f, -.005f, Finishes.Plastic),
        new Bar(Stroke.Between(new(0, y), new(.33f, y + .012f)), .012f, .03f, .004f, Finishes.Plastic));

    public override void Apply(Panel panel, Chart chart) => panel.Singles.Add(new Panel().Decorate(chart, Details).LeftHalf());
}
