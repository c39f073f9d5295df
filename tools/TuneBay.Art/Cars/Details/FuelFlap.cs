using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>The outline of the filler flap, on one side only.</summary>
internal sealed record FuelFlap(Outline Outline) : Detail
{
    public override void Apply(Panel panel, Chart chart) =>
        panel.Singles.Add(Finishes.Shadow, chart.Wrap(Bar.Flat(Outline.Edge, .0035f, .0012f, -.002f, longestStep: .02f)));
}
