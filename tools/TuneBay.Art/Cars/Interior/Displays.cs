/*
 * Draws the dials and the map into a single picture, so that one material serves both displays.
 * Draw fills the two halves, and ShowDials and ShowMap squeeze a mesh's texture coordinates into
 * the matching half. The three must agree on the split at the middle.
 */
using SkiaSharp;

namespace TuneBay.Art.Cars.Interior;

/// <summary>One picture for all that glows: the dials in its upper half and the centre screen's map in its lower.</summary>
internal static class Displays
{
    private const int Width = 384;
    private const int HalfHeight = 160;

    private static readonly SKColor Marking = new(225, 230, 238);

    /// <summary>
    /// Expects V to run from 0 to 1 over the face: .8 becomes .4 here, and .9 in ShowMap.
    /// </summary>
    public static Mesh ShowDials(Mesh face) => face.Map(vertex => vertex with { Uv = vertex.Uv * new Vector2(1, .5f) });

    public static Mesh ShowMap(Mesh face) => face.Map(vertex => vertex with { Uv = new(vertex.Uv.X, (1 + vertex.Uv.Y) / 2) });

    public static byte[] Draw(SKColor glow) => Pictures.Draw(Width, 2 * HalfHeight, canvas =>
    {
        canvas.Clear(new(6, 7, 10));
        DrawDial(canvas, 86, glow, needle: .14f);
        DrawDial(canvas, Width - 86, glow, needle: 0);
        // Fits the gap between the dials: their rings end at x = 154 and begin again at 230, and
        // the bars run from 172 to 212.
        DrawReadout(canvas, new(172, 52), 40, glow);
        // From here on y = 0 is the top of the lower half, so both dials and their readout must be
        // drawn before it.
        canvas.Translate(0, HalfHeight);
        DrawMap(canvas, glow);
        DrawReadout(canvas, new(288, 40), 76, glow);
    });

    /// <summary>
    /// Shares run clockwise from the lower left, as y points down: 0 is at 135 degrees, .5 straight
    /// up at 270, and 1 at the lower right at 405. A needle of .14 thus points to about 173
    /// degrees, almost level to the left.
    /// </summary>
    private static void DrawDial(SKCanvas canvas, float x, SKColor glow, float needle)
    {
        const float Start = 135;
        const float Sweep = 270;
        // Undoes the translation below on return; without it the second dial would be placed from
        // the first one's centre.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var face = Pens.Fill(glow.WithAlpha(56));
        using var ring = Pens.Stroke(glow, 8);
        using var tick = Pens.Stroke(Marking, 3);
        canvas.Translate(x, HalfHeight / 2 + 2);
        canvas.DrawCircle(0, 0, 64, face);
        canvas.DrawArc(new(-64, -64, 64, 64), Start, Sweep, useCenter: false, ring);
        foreach (float share in Spread(0, 1, 12))
            canvas.DrawLine(Towards(share, 46), Towards(share, 55), tick);

        canvas.DrawLine(default, Towards(needle, 48), ring);
        canvas.DrawCircle(0, 0, 7, tick);

        static SKPoint Towards(float share, float radius)
        {
            var (sine, cosine) = SinCos(float.DegreesToRadians(Start + Sweep * share));
            return new(cosine * radius, sine * radius);
        }
    }

    /// <summary>Bars that pass for a few lines of text.</summary>
    private static void DrawReadout(SKCanvas canvas, SKPoint corner, float width, SKColor glow)
    {
        // Shares of the full width, so a readout 40 wide has a second bar of 24. Only the first
        // bar takes the glow colour.
        float[] lengths = [1, .6f, .85f, .5f];
        for (int line = 0; line < lengths.Length; line++)
        {
            using var pen = Pens.Stroke(line == 0 ? glow : Marking.WithAlpha(150), 6);
            canvas.DrawLine(corner.X, corner.Y + line * 22, corner.X + width * lengths[line], corner.Y + line * 22, pen);
        }
    }

    private static void DrawMap(SKCanvas canvas, SKColor glow)
    {
        using var land = Pens.Fill(new(48, 70, 98));
        using var street = Pens.Stroke(new(120, 144, 170), 4);
        using var route = Pens.Stroke(glow, 7);
        using var marker = Pens.Fill(Marking);
        using var streets = SKPath.ParseSvgPathData("M4 50L262 30M4 112L262 96M50 6L70 156M124 6L132 156M206 6L196 156M132 104L250 154");
        using var way = SKPath.ParseSvgPathData("M131 134L129 104L200 100L204 35L258 30");
        // Ends at x = 266, which leaves the right of the screen dark for the readout that starts
        // at 288. The route goes over the streets and the marker over both, so keep this order.
        canvas.DrawRect(0, 2, 266, HalfHeight, land);
        canvas.DrawPath(streets, street);
        canvas.DrawPath(way, route);
        canvas.DrawCircle(131, 134, 9, marker);
    }
}
