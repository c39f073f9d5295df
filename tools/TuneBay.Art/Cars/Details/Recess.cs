using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A hollow whose walls slope from its mouth to a smaller throat: a plate recess, or with an infill an air intake.</summary>
internal sealed record Recess(Outline Mouth, float Depth, Finish Walls) : Detail
{
    private const float DuctLength = .03f;

    /// <summary>How far the infill runs into the walls.</summary>
    private const float Overlap = .003f;

    /// <summary>Has as many corners as the mouth. Without one, the walls are <see cref="Bevel"/> wide all round.</summary>
    public Outline? Throat { get; init; }

    public float Bevel { get; init; } = .01f;

    /// <summary>What stands in the throat, with darkness behind it. Without any, the floor is finished like the walls.</summary>
    public Infill? Infill { get; init; }

    public override void Apply(Panel panel, Chart chart) => Sink(panel, chart, panel.Take(chart.Inside(Mouth)).Surface);

    /// <summary>Makes the hollow from a piece that is already cut to the mouth.</summary>
    public void Sink(Panel panel, Chart chart, Mesh piece)
    {
        Vertex ToThroat(Vertex vertex) => chart.Raise(chart.Slide(vertex, Narrowed), -Depth);
        panel.Fittings.Add(Walls, piece.Wall(vertex => ToThroat(vertex).Position).Flip());

        // The floor stays as large as the mouth; what is too much of it is hidden behind the walls.
        if (Infill is null)
        {
            panel.Fittings.Add(Walls, piece.Map(vertex => chart.Raise(vertex, .001f - Depth)));
            return;
        }

        var duct = piece.Map(ToThroat).Wall(vertex => chart.Raise(vertex, -DuctLength - .005f).Position).Flip();
        panel.Fittings.Add(Finishes.Shadow, duct, piece.Map(vertex => chart.Raise(vertex, -Depth - DuctLength)));
        var bars = Infill.Flat(Throat ?? Mouth).Keep(point => OutsideThroat(point.AsVector2()) - Overlap).Keep(point => -point.X - 1e-5f);
        panel.Fittings.Add(Infill.Finish, chart.Wrap(bars.Move(0, 0, -Depth)));
    }

    private float OutsideThroat(Vector2 place) => Throat?.Distance(place) ?? Mouth.Distance(place) + Bevel;

    private Vector2 Narrowed(Vector2 place) => Throat?.Edge.At(Mouth.Edge.Nearest(place).Place) ?? place - Mouth.Outwards(place) * Bevel;
}
