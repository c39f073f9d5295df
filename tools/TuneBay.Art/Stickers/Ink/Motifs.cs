using SkiaSharp;
using static TuneBay.Art.Stickers.Ink.Shapes2D;

namespace TuneBay.Art.Stickers.Ink;

/// <summary>The motifs that car graphics are made of: flames, chequers, bolts, wings and shields.</summary>
internal static class Motifs
{
    /// <summary>
    /// Licks of flame with a rounded front at the box's left, streaming to the right in parallel waves, each thinning to a tip
    /// that curls upwards, as flames are painted on a hot rod.
    /// </summary>
    /// <param name="lengths">The reach of each tongue from top to bottom, as a share of the box's width.</param>
    public static SKPath Flames(SKRect box, float[] lengths, float wave = 1)
    {
        int count = lengths.Length;
        // The tongues rise as they go, so they start lower by as much.
        const float Rise = .7f;
        float pitch = box.Height / (count + Rise * wave);
        float first = box.Top + Rise * wave * pitch;
        float front = box.Left + .12f * box.Width;
        var parts = new List<SKPath>();
        using (var nose = new SKPathBuilder())
        {
            nose.MoveTo(front, first + .08f * pitch);
            nose.CubicTo(box.Left - .03f * box.Width, first + .08f * pitch, box.Left - .03f * box.Width, box.Bottom - .08f * pitch, front, box.Bottom - .08f * pitch);
            nose.Close();
            parts.Add(nose.Detach());
        }

        // One wave for all, as a function of the distance from the front, so that the tongues run side by side and never cross.
        Vector2 Along(float x, float middle, float end)
        {
            float run = Math.Max(0, x - front) / (box.Right - front);
            float toTip = Clamp01((x - front) / (end - front));
            return new(x, middle + wave * pitch * (.55f * Sin(2.4f * PI * run) - .6f * run - .5f * Cube(toTip)));
        }

        for (int i = 0; i < count; i++)
        {
            float middle = first + pitch * (i + .5f);
            float end = box.Left + lengths[i] * box.Width;
            parts.Add(Sweep(along => Along(Lerp(front - .03f * box.Width, end, along), middle, end),
                along => .42f * pitch * Pow(1 - along, 1.1f) * (1 + .35f * Hump(Pow(along, .5f)))));
        }

        return Union([.. parts]);
    }

    /// <summary>The dark squares of a chequer, each corner carried through <paramref name="warp"/> to make it wave.</summary>
    public static SKPath Chequer(SKRect box, int columns, int rows, Func<Vector2, Vector2>? warp = null, bool firstDark = true)
    {
        const int SamplesPerEdge = 6;
        warp ??= place => place;
        using var path = new SKPathBuilder();
        float width = box.Width / columns;
        float height = box.Height / rows;
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                if ((column + row) % 2 == 0 != firstDark)
                    continue;

                Vector2 corner = new(box.Left + column * width, box.Top + row * height);
                Vector2[] square = [corner, corner + new Vector2(width, 0), corner + new Vector2(width, height), corner + new Vector2(0, height)];
                var points = new List<SKPoint>();
                for (int side = 0; side < 4; side++)
                {
                    for (int step = 0; step < SamplesPerEdge; step++)
                        points.Add(Point(warp(Vector2.Lerp(square[side], square[(side + 1) % 4], (float)step / SamplesPerEdge))));
                }

                path.AddPoly([.. points]);
            }
        }

        return path.Detach();
    }

    /// <summary>A zigzag bolt that fills the box, falling from top right to bottom left.</summary>
    public static SKPath Bolt(SKRect box) => Polygon(
        In(box, .64f, 0), In(box, .14f, .56f), In(box, .44f, .56f), In(box, .24f, 1), In(box, .88f, .38f), In(box, .56f, .38f),
        In(box, .84f, 0));

    /// <summary>A crest with a flat top, straight flanks and a point at the bottom.</summary>
    public static SKPath Shield(SKRect box)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(box.Left, box.Top);
        path.QuadTo(box.MidX, box.Top + .06f * box.Height, box.Right, box.Top);
        path.LineTo(box.Right, box.Top + .45f * box.Height);
        path.CubicTo(box.Right, box.Top + .78f * box.Height, box.MidX + .22f * box.Width, box.Top + .9f * box.Height, box.MidX, box.Bottom);
        path.CubicTo(box.MidX - .22f * box.Width, box.Top + .9f * box.Height, box.Left, box.Top + .78f * box.Height, box.Left, box.Top + .45f * box.Height);
        path.Close();
        return path.Detach();
    }

    /// <summary>A wing of long feathers laid one under another, whose shoulder is at the box's left and whose tips reach right.</summary>
    public static SKPath Wing(SKRect box, int feathers)
    {
        var parts = new List<SKPath>();
        float thickness = box.Height / (feathers + 1) * 1.5f;
        for (int i = 0; i < feathers; i++)
        {
            float share = (float)i / Math.Max(1, feathers - 1);
            Vector2 root = In(box, .05f, Lerp(.3f, .62f, share));
            Vector2 tip = In(box, Lerp(1, .45f, share), Lerp(.04f, .9f, share));
            Vector2 bend = In(box, Lerp(.55f, .3f, share), Lerp(.36f, .86f, share));
            parts.Add(Sweep(along => Quadratic(root, bend, tip, along), along => thickness / 2 * Pow(1 - along, .35f) * (1 - .25f * along)));
        }

        using var shoulder = new SKPathBuilder();
        shoulder.AddOval(new SKRect(box.Left, box.Top + .18f * box.Height, box.Left + .3f * box.Width, box.Top + .8f * box.Height));
        parts.Add(shoulder.Detach());
        return Union([.. parts]);
    }

    /// <summary>A point of the box, given as shares of its width and height.</summary>
    public static Vector2 In(SKRect box, float across, float down) => new(box.Left + across * box.Width, box.Top + down * box.Height);

    /// <summary>The same path mirrored about the vertical line through <paramref name="middle"/>.</summary>
    public static SKPath Mirrored(SKPath path, float middle)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateScale(-1, 1, middle, 0));
        return copy;
    }
}
