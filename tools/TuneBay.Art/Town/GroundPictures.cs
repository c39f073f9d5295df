/*
 * Computes the repeating pictures for asphalt, paving and grass from noise. Layers makes a
 * material of each, with its average colour written there by hand, so new colours here need a new
 * mean there. Every noise period equals its scale, so that opposite edges match; change both
 * together.
 */
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Town;

/// <summary>The repeating pictures of the ground. Each is what the surface gives back of white light, in metres from its corner.</summary>
internal static class GroundPictures
{
    public const float AsphaltTile = 8;
    /// <summary>
    /// Four slabs of 0.6 m: whole, so that joints meet at the edges, and even, so that shifted rows
    /// still alternate.
    /// </summary>
    public const float PavingTile = 2.4f;
    public const float GrassTile = 6;

    public static byte[] Asphalt() => Pictures.Shade(1024, 1024, uv =>
    {
        float patches = Noise.Vary(Noise.Fractal(uv * 4, 5, period: 4), .18f);
        float stones = Noise.Vary(Noise.Fractal(uv * 512, 2, period: 512), .3f) + .35f * Fade(.78f, 1, Noise.Smooth(uv * 1024, period: 1024));
        // Cracks run where the first noise passes .5, and the second breaks them into stretches.
        float crack = Line(Noise.Fractal(uv * 2, 6, period: 2) - .5f, .0025f, .0008f) * Fade(.5f, .7f, Noise.Smooth(uv * 4, period: 4));
        return new(Rgb(0x5F6064) * patches * stones * (1 - .4f * crack), 1);
    });

    /// <summary>Square slabs of 0.6 m in a stretcher bond, each a shade of its own.</summary>
    public static byte[] Paving() => Pictures.Shade(512, 512, uv =>
    {
        const float Slab = .6f;
        var place = uv * PavingTile;
        var laid = place with { X = place.X + (Floor(place.Y / Slab) % 2) * Slab / 2 };
        float joints = Max(Line(Repeat(laid.X, Slab), .012f, .004f), Line(Repeat(laid.Y, Slab), .012f, .004f));
        // The mask wraps slab numbers at four: in a shifted row, X 2.3 becomes 2.6, slab 4, which
        // takes the shade of slab 0 at the left edge.
        float each = Noise.Vary(Noise.Hash((int)Floor(laid.X / Slab) & 3, (int)Floor(laid.Y / Slab) & 3), .08f);
        float grain = Noise.Vary(Noise.Fractal(uv * 64, 3, period: 64), .1f);
        return new(Rgb(0xA8A39A) * each * grain * (1 - .45f * joints), 1);
    });

    public static byte[] Grass() => Pictures.Shade(512, 512, uv =>
    {
        float blades = Noise.Vary(Noise.Fractal(uv * 128, 3, period: 128), .3f);
        // The coarsest tufts are 6 m / 8 = 0.75 m across.
        float tufts = Noise.Fractal(uv * 8, 4, period: 8);
        var colour = Mix(Rgb(0x4C7A2C), Rgb(0x6A8634), Fade(.4f, .75f, tufts));
        return new(colour * blades, 1);
    });
}
