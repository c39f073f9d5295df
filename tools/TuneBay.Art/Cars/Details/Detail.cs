using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>One thing done to a panel, drawn on a chart. A bumper, a grille or the inside of a lamp is a list of these.</summary>
internal abstract record Detail
{
    public abstract void Apply(Panel panel, Chart chart);
}

internal static class Decoration
{
    public static Panel Decorate(this Panel panel, Chart chart, IEnumerable<Detail> details)
    {
        foreach (var detail in details)
            detail.Apply(panel, chart);

        return panel;
    }
}
