using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A rigid model, upright on an end with its +Z pointing away from the car. On the centre line it is not mirrored.</summary>
internal sealed record Mounted(Vector2 Place, float Relief, Part Model) : Detail
{
    /// <summary>0 points it straight along the car, and 1 turns it with the skin.</summary>
    public float Splay { get; init; }

    public override void Apply(Panel panel, Chart chart)
    {
        var facing = Vector3.Lerp(chart.Outwards(Vector2.Zero), Unit(chart.Skin(Place).Normal with { Y = 0 }), Splay);
        var stand = new Vertex(chart.Point(Place, Relief), Unit(facing));
        (Place.X == 0 ? panel.Singles : panel.Fittings).Add(Model.Map(mesh => mesh.StandOn(stand)));
    }
}
