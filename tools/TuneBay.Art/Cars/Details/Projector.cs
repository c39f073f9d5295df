using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A lit lens in a bright bezel.</summary>
/// <param name="Size">The lens's half width and half height.</param>
/// <param name="Crest">The relief of the bezel's edge.</param>
internal sealed record Projector(Vector2 Centre, Vector2 Size, float Crest) : Detail
{
    private const int Sides = 16;

    /// <summary>2 for a round lens; more squares it off.</summary>
    public float Squareness { get; init; } = 2;

    public override void Apply(Panel panel, Chart chart)
    {
        var bezel = Turn((.009f, -.03f), (.007f, -.002f), (.004f, 0), (0, -.007f));
        var lens = Shapes.Loft(Sides, turn => [Ring(turn, Size, -.007f), Ring(turn, Size * .62f, -.002f), Ring(turn, Size * .38f, 0), new(Centre, Crest)], true);
        panel.Fittings.Add(Finishes.Chrome, chart.Wrap(bezel)).Add(Finishes.Glow(Vector3.One), chart.Wrap(lens.Map(Light)));
    }

    /// <summary>Deep blue glass at the edge, white hot in the middle.</summary>
    private static Vertex Light(Vertex vertex)
    {
        Vector3[] rings = [new(.01f, .015f, .03f), new(.12f, .18f, .32f), new(.9f, .95f, 1), Vector3.One];
        return vertex with { Colour = new(rings[(int)Round(vertex.Uv.Y * 3)], 1) };
    }

    private Vector3 Ring(float turn, Vector2 size, float relief) => new(Centre + size * Squircle(-turn * Tau, Squareness), Crest + relief);

    private Mesh Turn(params (float Margin, float Relief)[] profile) =>
        Shapes.Loft(Sides, turn => [.. profile.Select(point => Ring(turn, Size + new Vector2(point.Margin), point.Relief))], closed: true);
}
