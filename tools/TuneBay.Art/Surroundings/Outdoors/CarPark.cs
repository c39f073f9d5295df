/*
 * Builds the disc of asphalt on which the lookout is centred, with the marks that lie on it. Lay
 * works upwards in thin layers so that no two surfaces share a height: asphalt at 0, skid marks
 * one coat above and paint two coats above. The marks are made for one half and repeated half a
 * turn round. Each coating takes the same tile and the same Wear, so grain and weathering run on
 * through the layers.
 */
using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Outdoors;

/// <summary>The lookout's asphalt, with its bays, its arrows and the rubber that other visitors have left.</summary>
internal static class CarPark
{
    /// <summary>
    /// Dusk places its kerb by this, with the corners at 12.6. Lay carries the asphalt on to 12.7,
    /// so no gap opens there.
    /// </summary>
    public const float Radius = 12.6f;
    private const float CoatThickness = .0006f;
    private const float BayWidth = 3.2f;
    private const float BayHalfLength = 2.9f;
    private static readonly Vector3 Tarmac = Rgb(0x5C5C60);

    public static void Lay(Site site)
    {
        var asphalt = Tile.Square("Asphalt", metres: 4.5f, pixels: 1024, level: .55f, Asphalt);
        Coating Coat(Func<Spot, Vector3> colourAt) =>
            new(spot => colourAt(spot) * Wear(spot)) { Tile = asphalt, Gloss = .05f, LightSpacing = .9f };

        site.Lathe(96, Coat(_ => Tarmac), [.. Spread(Radius + .1f, 0, 22).Select(radius => (radius, 0f))]);
        // Sin(PI) comes out just below 0 in floats, and its root would be NaN without the Max. The
        // stripe is half as bright as the tarmac in its middle and equals it along its borders.
        var rubber = Coat(spot => Tarmac * (1 - .5f * Sin(PI * spot.Share.Y) * Sqrt(Max(0, Sin(PI * spot.Share.X)))));
        foreach (int turn in (int[])[0, 180])
        {
            foreach (float radius in Spread(3.3f, 4.75f, 1))
                site.Turned(turn).At(0, CoatThickness, 0).Stripe(.34f, 40, rubber, share => Skid(share, radius), rows: 3);

            MarkHalf(site.Turned(turn).At(0, 2 * CoatThickness, 0), Coat(_ => Rgb(0xC4C2BC)));
        }
    }

    private static Vector2 Skid(float share, float radius) =>
        new Vector2(.9f, .5f) + new Vector2(Sin(3.1f * share - .6f), Cos(3.1f * share - .6f)) * (radius + .7f * share);

    private static void MarkHalf(Site site, Coating paint)
    {
        const float Width = .11f;
        foreach (float x in Spread(BayWidth / 2, 2.5f * BayWidth, 2))
        {
            // Stops at 2.845, the inner edge of the crossbars centred on 2.9, so strips of paint
            // at one height do not overlap.
            site.Stripe(Width, new(x, -BayHalfLength + Width / 2), new(x, BayHalfLength - Width / 2), paint);
            foreach (float z in Spread(-BayHalfLength, BayHalfLength, 1))
                site.Stripe(Width, new(x - .35f, z), new(x + .35f, z), paint);
        }

        var arrow = site.At(0, 0, 5.2f);
        arrow.Stripe(.16f, new(-.9f, 0), new(.3f, 0), paint);
        arrow.Sheet(1, 1, paint, share => new(.3f + .7f * share.X, 0, .6f * (.5f - share.Y) * (1 - share.X)));
        foreach (float x in Spread(-8, 8, 5))
            site.Stripe(Width, new(x - .8f, 7.4f), new(x + .8f, 7.4f), paint);
    }

    private static float Wear(Spot spot) => Noise.Vary(Noise.Fractal(new Vector2(spot.Position.X, spot.Position.Z) * .3f, 2), .25f);

    /// <summary>
    /// Each noise is scaled by its own period, so the tile's opposite edges match. Periods must
    /// stay powers of two, because Noise.Smooth wraps with a bit mask.
    /// </summary>
    private static float Asphalt(Vector2 uv)
    {
        float patches = Noise.Vary(Noise.Fractal(uv * 8, 6, period: 8), .28f);
        float stones = Noise.Vary(Noise.Fractal(uv * 256, 2, period: 256), .4f) + .5f * Fade(.8f, 1, Noise.Smooth(uv * 512, period: 512));
        float crack = Line(Noise.Fractal(uv * 2, 7, period: 2) - .5f, .003f, .001f) * Fade(.45f, .7f, Noise.Smooth(uv * 4, period: 4));
        return patches * stones * (1 - .45f * crack);
    }
}
