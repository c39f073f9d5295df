/*
 * Draws the floor mats as shapes on a square canvas and lists them by code. Each entry of All
 * holds a drawing action, which runs only when Picture is called. A pattern clears the canvas to
 * its ground colour, lays its motif over that and paints a border afterwards, so that most motifs
 * can run past the edge and be covered there. Colours are written as linear light and pass through
 * Colour on their way to a pen or the canvas.
 */
using SkiaSharp;

namespace TuneBay.Art.Content;

/// <summary>A floor mat's picture, which the game puts on each of a car's factory mats. Its top is towards the nose.</summary>
internal sealed record MatDesign(string Code, string Name, Action<SKCanvas> Draw)
{
    /// <summary>
    /// The side in pixels. Some shapes are placed by plain numbers, such as the heel pad, so they
    /// don't follow a change of this size.
    /// </summary>
    public const int Size = 1024;

    /// <summary>
    /// Draws afresh on each call; nothing is kept.
    /// </summary>
    public byte[] Picture() => Pictures.Draw(Size, Size, Draw);
}

/// <summary>
/// The floor mats on offer. Every car has the same, because the game keeps one list of mats for all of them. The first is plain,
/// because the game puts it on the mats of a car that has none chosen.
/// </summary>
internal static class MatPatterns
{
    /// <summary>
    /// The width of the edging, which patterns also use to keep details clear of it.
    /// </summary>
    private const float Binding = 56;

    public static IReadOnlyList<MatDesign> All { get; } =
    [
        new("6101", "Classic black", canvas => Ribbed(canvas, new(.02f, .02f, .021f), new(.13f, .13f, .135f))),
        new("6102", "Carbon weave", Weave),
        new("6103", "Red binding", canvas => Ribbed(canvas, new(.012f, .012f, .013f), new(.5f, .012f, .01f))),
        new("6104", "Chequered", Chequered),
        new("6105", "Rubber grid", Rubber),
        new("6106", "Sand carpet", canvas => Ribbed(canvas, new(.26f, .2f, .13f), new(.1f, .05f, .025f))),
        new("6107", "Navy quilt", Quilt),
    ];

    private static void Ribbed(SKCanvas canvas, Vector3 pile, Vector3 binding)
    {
        canvas.Clear(Colour(pile));
        // Scaling the linear colour darkens it without changing its hue. Ribs at 16, 48 and so on
        // to 1008 leave the same half step at top and bottom.
        using var rib = Pens.Stroke(Colour(pile * .55f), 10);
        for (int y = 16; y < MatDesign.Size; y += 32)
            canvas.DrawLine(0, y, MatDesign.Size, y, rib);

        // Drawn after the ribs to hide them. It spans 600 to 800 downwards, in the half away from
        // the nose.
        using var heelPad = Pens.Fill(Colour(pile * .4f));
        canvas.DrawRoundRect(290, 600, 440, 200, 56, 56, heelPad);
        Bind(canvas, binding);
    }

    private static void Weave(SKCanvas canvas)
    {
        canvas.Clear(Colour(new(.01f)));
        const int Cell = 32;
        using var light = Pens.Fill(Colour(new(.06f, .062f, .068f)));
        using var dark = Pens.Fill(Colour(new(.025f, .026f, .03f)));
        for (int row = 0; row < MatDesign.Size / Cell; row++)
        {
            for (int column = 0; column < MatDesign.Size / Cell; column++)
            {
                // Whole-number division makes runs of two that shift by one cell each row, as in a
                // twill: row 0 goes light, light, dark, dark, and row 1 light, dark, dark, light.
                bool isAcross = (row + column) / 2 % 2 == 0;
                var cell = SKRect.Create(column * Cell + 2, row * Cell + 2, Cell - 4, Cell - 4);
                canvas.DrawRoundRect(cell, 6, 6, isAcross ? light : dark);
            }
        }

        Bind(canvas, new(.02f, .021f, .024f));
        // At 66 pixels in, the 6-pixel stitching lies just inside the binding, which ends at 56.
        using var stitch = Pens.Stroke(Colour(new(.6f, .55f, .03f)), 6);
        stitch.PathEffect = SKPathEffect.CreateDash([18, 12], 0);
        canvas.DrawRoundRect(Binding + 10, Binding + 10, MatDesign.Size - 2 * (Binding + 10), MatDesign.Size - 2 * (Binding + 10), 60, 60, stitch);
    }

    private static void Chequered(SKCanvas canvas)
    {
        const int Cell = 96;
        canvas.Clear(Colour(new(.012f)));
        using var white = Pens.Fill(Colour(new(.62f, .62f, .6f)));
        // 1024 / 96 gives 10, so one more row is needed to reach the edge. With the shift of 16,
        // 11 squares run from -16 to 1040 and overhang both sides equally.
        for (int row = 0; row < MatDesign.Size / Cell + 1; row++)
        {
            for (int column = row % 2; column < MatDesign.Size / Cell + 1; column += 2)
                canvas.DrawRect(column * Cell - 16, row * Cell - 16, Cell, Cell, white);
        }

        Bind(canvas, new(.008f));
    }

    private static void Rubber(SKCanvas canvas)
    {
        canvas.Clear(Colour(new(.02f, .021f, .022f)));
        const int Cell = 64;
        using var nub = Pens.Fill(Colour(new(.05f, .052f, .055f)));
        using var shine = Pens.Stroke(Colour(new(.1f, .104f, .11f)), 4);
        // Nubs start at 80 and step by 64 up to 848, 13 each way. Each is 48 wide, which leaves
        // gaps of 16.
        for (float y = Binding + 24; y < MatDesign.Size - Binding - Cell; y += Cell)
        {
            for (float x = Binding + 24; x < MatDesign.Size - Binding - Cell; x += Cell)
            {
                canvas.DrawRoundRect(x, y, Cell - 16, Cell - 16, 8, 8, nub);
                canvas.DrawLine(x + 6, y + 4, x + Cell - 22, y + 4, shine);
            }
        }

        // This mat has a raised rim of its own in place of Bind, covering 18 to 38 pixels from the
        // edge.
        using var ridge = Pens.Stroke(Colour(new(.07f, .072f, .076f)), 20);
        canvas.DrawRoundRect(Binding / 2, Binding / 2, MatDesign.Size - Binding, MatDesign.Size - Binding, 70, 70, ridge);
    }

    private static void Quilt(SKCanvas canvas)
    {
        var navy = new Vector3(.012f, .02f, .06f);
        canvas.Clear(Colour(navy));
        using var seam = Pens.Stroke(Colour(navy * 3.2f), 5);
        using var shade = Pens.Stroke(Colour(navy * .45f), 14);
        const int Pitch = 110;
        // A diagonal moves 1024 sideways on its way down, so the offsets must begin a full width
        // to the left to fill the corners on that side.
        for (int offset = -MatDesign.Size; offset < 2 * MatDesign.Size; offset += Pitch)
        {
            // Both wide shades go down before the narrow seams, so each seam keeps a dark border
            // of about 4.5 pixels on either side.
            canvas.DrawLine(offset, 0, offset + MatDesign.Size, MatDesign.Size, shade);
            canvas.DrawLine(offset, MatDesign.Size, offset + MatDesign.Size, 0, shade);
            canvas.DrawLine(offset, 0, offset + MatDesign.Size, MatDesign.Size, seam);
            canvas.DrawLine(offset, MatDesign.Size, offset + MatDesign.Size, 0, seam);
        }

        Bind(canvas, new(.4f, .41f, .43f));
    }

    /// <summary>The edging round every mat.</summary>
    private static void Bind(SKCanvas canvas, Vector3 colour)
    {
        using var binding = Pens.Stroke(Colour(colour), Binding);
        // A stroke is centred on its path, so an inset of 28 puts its outer side on the canvas
        // edge and its inner side at 56. Outside the rounded corners the pattern still shows.
        float inset = Binding / 2;
        canvas.DrawRoundRect(inset, inset, MatDesign.Size - Binding, MatDesign.Size - Binding, 100, 100, binding);
    }

    /// <summary>
    /// Clamping comes first, so a colour scaled above 1 saturates. Encoding then brightens the
    /// middle tones: linear .5 becomes about .735. The result is opaque.
    /// </summary>
    private static SKColor Colour(Vector3 linear) =>
        (SKColor)new SKColorF(Srgb.Encode(Clamp01(linear.X)), Srgb.Encode(Clamp01(linear.Y)), Srgb.Encode(Clamp01(linear.Z)));
}
