using SkiaSharp;

namespace TuneBay.Art.Stickers.Ink;

/// <summary>The outlines that stickers are made of, in the drawing's own units.</summary>
internal static class Shapes2D
{
    private const int SamplesAlong = 96;

    /// <summary>A band that runs along a spine from 0 to 1, as wide on each side as <paramref name="halfWidth"/> says.</summary>
    public static SKPath Sweep(Func<float, Vector2> spine, Func<float, float> halfWidth, int samples = SamplesAlong)
    {
        var left = new SKPoint[samples + 1];
        var right = new SKPoint[samples + 1];
        for (int i = 0; i <= samples; i++)
        {
            float along = (float)i / samples;
            Vector2 here = spine(along);
            Vector2 ahead = spine(Math.Min(1, along + .001f)) - spine(Math.Max(0, along - .001f));
            Vector2 side = Vector2.Normalize(new Vector2(-ahead.Y, ahead.X)) * halfWidth(along);
            left[i] = Point(here + side);
            right[i] = Point(here - side);
        }

        using var path = new SKPathBuilder();
        path.AddPoly([.. left, .. right.Reverse()]);
        return path.Detach();
    }

    /// <summary>A spike that thins from a blunt root to a sharp tip along a curve through <paramref name="bend"/>.</summary>
    public static SKPath Thorn(Vector2 root, Vector2 bend, Vector2 tip, float width, float fullness = 1) =>
        Sweep(along => Quadratic(root, bend, tip, along), along => width / 2 * Pow(1 - along, fullness) * (1 + .35f * Hump(along)));

    /// <summary>0 at both ends and 1 in the middle, for a band that swells and tapers.</summary>
    public static float Hump(float along, float power = 1) => Pow(Math.Max(0, Sin(PI * Clamp01(along))), power);

    public static Vector2 Quadratic(Vector2 from, Vector2 bend, Vector2 to, float along) =>
        Vector2.Lerp(Vector2.Lerp(from, bend, along), Vector2.Lerp(bend, to, along), along);

    public static Vector2 Cubic(Vector2 from, Vector2 first, Vector2 second, Vector2 to, float along) =>
        Quadratic(Vector2.Lerp(from, first, along), Vector2.Lerp(first, second, along), Vector2.Lerp(second, to, along), along);

    public static SKPath Star(Vector2 centre, float outer, float inner, int points = 5, float turn = 0)
    {
        var corners = new SKPoint[2 * points];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = turn + PI * i / points;
            corners[i] = Point(centre + (i % 2 == 0 ? outer : inner) * new Vector2(Sin(angle), -Cos(angle)));
        }

        using var path = new SKPathBuilder();
        path.AddPoly(corners);
        return path.Detach();
    }

    public static SKPath Polygon(params Vector2[] corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(Point)]);
        return path.Detach();
    }

    public static SKPath Circle(Vector2 centre, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(centre.X, centre.Y, radius);
        return path.Detach();
    }

    public static SKPath Rounded(SKRect box, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(box, radius, radius);
        return path.Detach();
    }

    /// <summary>Joins every path into one, for a shape that is to be cut into or outlined as a whole.</summary>
    public static SKPath Union(params SKPath[] paths)
    {
        var result = new SKPath();
        foreach (SKPath path in paths)
        {
            using SKPath before = result;
            result = before.Op(path, SKPathOp.Union);
        }

        return result;
    }

    public static SKPath Minus(SKPath shape, params SKPath[] holes)
    {
        var result = new SKPath(shape);
        foreach (SKPath hole in holes)
        {
            using SKPath before = result;
            result = before.Op(hole, SKPathOp.Difference);
        }

        return result;
    }

    /// <summary>The shape grown outwards by a distance all round, for an edging laid under it.</summary>
    public static SKPath Grow(SKPath shape, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2 * width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        using var stroked = new SKPathBuilder();
        pen.GetFillPath(shape, stroked);
        using SKPath ring = stroked.Detach();
        return ring.Op(shape, SKPathOp.Union);
    }

    /// <summary>The shape with a band of the given width taken off all round.</summary>
    public static SKPath Shrink(SKPath shape, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2 * width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        using var stroked = new SKPathBuilder();
        pen.GetFillPath(shape, stroked);
        using SKPath band = stroked.Detach();
        return shape.Op(band, SKPathOp.Difference);
    }

    public static SKPoint Point(Vector2 point) => new(point.X, point.Y);
}
