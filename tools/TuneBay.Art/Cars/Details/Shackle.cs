/*
 * Models the shackle round its pin as the origin, with a bent tube, a pin across it and a lug
 * behind, then stands all three on one place on the skin.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A towing shackle that hangs from a pin through a lug.</summary>
internal sealed record Shackle(Vector2 Pin, Finish Finish) : Detail
{
    private const float Reach = .034f;
    private const float Radius = .03f;
    private const float Drop = .046f;
    private const float Jaw = .021f;

    /// <summary>The relief of what it is bolted to.</summary>
    public float Relief { get; init; }

    public override void Apply(Panel panel, Chart chart)
    {
        var place = new Vertex(chart.Point(Pin, Relief + Reach), Unit(chart.Skin(Pin).Normal with { Y = 0 }));
        // The 240 degrees from 150 to 390 pass through the bottom, and leave the top open for the
        // legs that run up to the jaw.
        var bow = Stroke.Arc(new(0, -Drop), new(Radius), 150, 390).Points.Select(point => new Vector3(point, 0));
        var loop = Shapes.Tube([new(-Jaw, 0, 0), .. bow, new(Jaw, 0, 0)], .007f, 6, Vector3.UnitZ);
        var pin = Shapes.RoundedBox(new(Jaw + .013f, .011f, .011f), .009f);
        // It reaches from .016 in front of the pin to .052 behind. The pin stands only .034 off,
        // so the lug's last .018 is sunk in what carries it.
        var lug = Shapes.RoundedBox(new(.013f, .02f, Reach), .008f, arcSteps: 1).Move(0, 0, .016f - Reach);
        panel.Fittings.Add(Finish, loop.StandOn(place), pin.StandOn(place)).Add(Finishes.Plastic, lug.StandOn(place));
    }
}
