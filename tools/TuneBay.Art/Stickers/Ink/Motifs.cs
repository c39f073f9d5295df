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
        float pitch = box.Height / count;
        float front = box.Left + .12f * box.Width;
        var parts = new List<SKPath>();
        using (var nose = new SKPathBuilder())
        {
            nose.MoveTo(front + .05f * box.Width, box.Top + .1f * pitch);
            nose.CubicTo(box.Left, box.Top + .1f * pitch, box.Left, box.Bottom - .1f * pitch, front + .05f * box.Width, box.Bottom - .1f * pitch);
            nose.Close();
            parts.Add(nose.Detach());
        }

        for (int i = 0; i < count; i++)
        {
            float middle = box.Top + pitch * (i + .5f);
            Vector2 start = new(front, middle);
            Vector2 tip = new(box.Left + lengths[i] * box.Width, middle - .75f * pitch * wave);
            float reach = tip.X - start.X;
            Vector2 first = new(start.X + .35f * reach, middle + .75f * pitch * wave);
            Vector2 second = new(start.X + .75f * reach, middle - .05f * pitch * wave);
            parts.Add(Sweep(along => Cubic(start, first, second, tip, along),
                along => .56f * pitch * Pow(1 - along, 1.1f) * (1 + .15f * Hump(along))));
            parts.Add(Circle(start, .56f * pitch));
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

    /// <summary>A wing of swept feathers whose root is at the box's left edge and whose tips reach right and up.</summary>
    public static SKPath Wing(SKRect box, int feathers)
    {
        var parts = new List<SKPath>();
        Vector2 root = In(box, 0, .55f);
        for (int i = 0; i < feathers; i++)
        {
            float share = (float)i / (feathers - 1);
            float reach = Lerp(1, .42f, share);
            Vector2 tip = In(box, reach, Lerp(.02f, .98f, share));
            Vector2 bend = Vector2.Lerp(root, tip, .5f) + new Vector2(0, -.12f * box.Height * (1 - share));
            parts.Add(Thorn(root + new Vector2(0, (share - .5f) * .3f * box.Height), bend, tip, .3f * box.Height, fullness: .6f));
        }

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
