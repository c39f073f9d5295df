using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>An area raised from its panel in a finish of its own: a valance, a skid plate, a sill cover.</summary>
internal sealed record Boss(Outline Top, float Height, Finish Finish) : Detail
{
    public float Bevel { get; init; } = .006f;

    public override void Apply(Panel panel, Chart chart)
    {
        var top = panel.Take(chart.Inside(Top)).Surface.Map(vertex => chart.Raise(vertex, Height));
        panel.Lay(Finish, top, top.Bordered().Wall(vertex => Foot(chart, vertex)));
    }

    /// <summary>Walls slope only along the outline, not at the panel's own edges. They end under the panel, so no crack can open.</summary>
    private Vector3 Foot(Chart chart, Vertex vertex)
    {
        Vector2 Widened(Vector2 place) => Top.Distance(place) > -.001f ? place + Top.Outwards(place) * Bevel : place;
        return chart.Raise(chart.Slide(vertex, Widened), -Height - .002f).Position;
    }
}
