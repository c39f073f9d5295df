using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A lit lens in a bright bezel.</summary>
/// <param name="Size">The lens's half width and half height.</param>
/// <param name="Crest">The relief of the bezel's edge.</param>
internal sealed record Projector(Vector2 Centre, Vector2 Size, float Crest) : Detail
{
    private const int Sides = 20;

    /// <summary>Deep blue glass at the edge, white hot in the middle.</summary>
    private static readonly Vector3[] LensRings = [new(.01f, .015f, .03f), new(.12f, .18f, .32f), new(.9f, .95f, 1), Vector3.One];

    /// <summary>2 for a round lens; more squares it off.</summary>
    public float Squareness { get; init; } = 2;

    public override void Apply(Panel panel, Chart chart)
    {
        var bezel = Turn((1, .009f, -.03f), (1, .007f, -.002f), (1, .004f, 0), (1, 0, -.007f));
        var lens = Turn((1, 0, -.007f), (.66f, 0, -.002f), (.42f, 0, 0), (0, 0, 0));
        panel.Fittings.Add(Finishes.Chrome, chart.Wrap(bezel)).Add(Finishes.Glow(Vector3.One), chart.Wrap(lens.Banded(LensRings)));
    }

    private Mesh Turn(params (float Scale, float Margin, float Relief)[] rings)
    {
        Vector3[] Section(float turn) =>
        [
            .. from ring in rings
               let size = Size * ring.Scale + new Vector2(ring.Margin)
               select new Vector3(Centre + size * Squircle(-turn * Tau, Squareness), Crest + ring.Relief),
        ];
        return Shapes.Loft(Sides, Section, closed: true);
    }
}
