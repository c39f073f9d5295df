/*
 * Covers the ground in thin layers, each a little above the last so that no two surfaces share a
 * height: concrete at 0, the bay's coat at .0007, its markings at .0014 and the aprons at .004.
 * Lay makes everything in the middle once, and Apron is called for each wall to fill the floor out
 * to it. All of them are darkened by Wear, which goes by the position in the room, so worn patches
 * run on across the edges of the paint.
 */
using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Indoors.Coatings;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Indoors;

/// <summary>Sealed concrete slabs, and the painted bay that the car stands in.</summary>
internal static class WorkshopFloor
{
    private const float TileSize = 4.4f;
    private const float CoatThickness = .0007f;
    private static readonly Vector2 HalfBay = new(1.95f, 3.05f);

    public static void Lay(Site site)
    {
        var concrete = Tile.Square("Concrete", TileSize, 1536, level: .62f, Concrete);
        Coating Coat(Vector3 colour) => new(spot => colour * Wear(spot)) { Tile = concrete, Gloss = .07f, LightSpacing = .62f };

        // The disc stops at 13, short of the walls at 13.6. The aprons cover the rest: their inner
        // corners lie (13.6 - 1.9) / cos(22.5°) = 12.66 from the middle, within the disc.
        site.Lathe(96, Coat(Rgb(0x8B8884)) with { LightSpacing = 2 }, [.. Spread(13, 0, 18).Select(radius => (radius, 0f))]);
        site.At(0, CoatThickness, 0).Stripe(2 * HalfBay.X, 1, Coat(Rgb(0x6C7278)), share => new(0, HalfBay.Y * (2 * share - 1)));
        // Half of the markings are drawn and then turned about the bay's middle, which makes both
        // ends alike.
        foreach (int turn in (int[])[0, 180])
            MarkHalfBay(site.Turned(turn).At(0, 2 * CoatThickness, 0), Coat(Amber * .7f), Coat(Cream * .62f));
    }

    /// <summary>The painted strip along a wall. Unlike the tiled floor, it is lit finely enough to show the furniture's shadows.</summary>
    public static void Apron(Site wall)
    {
        const float Depth = 1.9f;
        var paint = Coating.Painted(spot => Mix(Rgb(0x74787C), Amber * .7f, Line(spot.Place.Y - .2f, .18f, .03f)) * Wear(spot));
        wall.Sheet(6, 1, paint with { TexelsPerMetre = 24 }, share =>
        {
            float fromWall = Depth * (1 - share.Y);
            // Narrows with the distance from the wall, so that neighbouring aprons meet along the
            // line from the corner to the room's middle without overlapping.
            return new((share.X - .5f) * Hall.WallWidth * (1 - fromWall / Hall.WallDistance), .004f, fromWall);
        });
    }

    private static void MarkHalfBay(Site site, Coating amber, Coating white)
    {
        const float Width = .1f;
        // Ends half a width short of the bay's corner, where the end line, drawn half a width
        // longer, takes over, so the two touch but do not overlap.
        site.Stripe(Width, new(HalfBay.X, -HalfBay.Y + Width / 2), new(HalfBay.X, HalfBay.Y - Width / 2), amber);
        site.Stripe(Width, new(-HalfBay.X - Width / 2, HalfBay.Y), new(HalfBay.X + Width / 2, HalfBay.Y), amber);
        foreach (float x in Spread(-1.8f, 1.5f, 8))
            site.Sheet(1, 1, amber, share => new(x + .18f * share.X + .3f * share.Y - .08f, 0, HalfBay.Y + .5f - .36f * share.Y));

        foreach (float z in Spread(-3, 3, 5))
            site.Stripe(.07f, new(3.9f, z - .35f), new(3.9f, z + .35f), white);

        // Two columns put a vertex at the fold, which gives the arrow a sharp point. The point has
        // the smallest Z, towards the bay.
        foreach (float tip in Spread(4.7f, 5.3f, 1))
            site.Sheet(2, 1, white, share => new(1.3f * (share.X - .5f), 0, tip + .9f * Abs(share.X - .5f) + .24f * (.5f - share.Y)));
    }

    private static float Wear(Spot spot) => Noise.Vary(Noise.Fractal(new Vector2(spot.Position.X, spot.Position.Z) * .4f, 2), .2f);

    /// <summary>
    /// Each noise has a period equal to its scale, so the tile's opposite edges match; changing one
    /// without the other would show a seam every 4.4.
    /// </summary>
    private static float Concrete(Vector2 uv)
    {
        float clouds = Noise.Vary(Noise.Fractal(uv * 8, 3, period: 8), .11f);
        float grit = Noise.Vary(Noise.Fractal(uv * 64, 4, period: 64), .22f) * Noise.Vary(Noise.Smooth(uv * 512, period: 512), .16f);
        float stains = 1 - .13f * Fade(.6f, .66f, Noise.Fractal(uv * 4 + new Vector2(2), 7, period: 4));
        // Joints fall at a quarter and three quarters of the tile, which makes slabs 2.2 wide and
        // keeps the joints off the tile's own edges.
        var fromJoints = new Vector2(Repeat(uv.X + .25f, .5f), Repeat(uv.Y + .25f, .5f)) * TileSize;
        float joint = Min(Abs(fromJoints.X), Abs(fromJoints.Y));
        return clouds * grit * stains * (1 - .62f * Line(joint, .012f, .004f)) * (1 - .06f * Bloom(joint, .05f));
    }
}
