using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>An area raised from its panel in a finish of its own: a valance, a skid plate, a sill cover.</summary>
internal sealed record Boss(Outline Top, float Height, Finish Finish) : Detail
{
    public float Bevel { get; init; } = .006f;

    public override void Apply(Panel panel, Chart chart)
    {
        var top = panel.Take(chart.Inside(Top)).Surface.Map(vertex => chart.Raise(vertex, Height));

        // The walls end a little under the panel, so that no crack can open between them.
        Vector3 Foot(Vertex vertex) => chart.Raise(chart.Slide(vertex, place => place + Top.Outwards(place) * Bevel), -Height - .002f).Position;
        panel.Lay(Finish, top, top.Wall(Foot));
    }
}
