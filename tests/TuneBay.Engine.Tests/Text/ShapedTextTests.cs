/*
 * Checks the shaping of Persian and mixed text by comparing glyph numbers in the order in which
 * they stand on the line, not the order in which they were typed.
 */
using TuneBay.Engine.Text;

namespace TuneBay.Engine.Tests.Text;

public sealed class ShapedTextTests
{
    private const ushort MissingGlyph = 0;

    [Fact]
    public void Persian_letters_join()
    {
        ushort alone = Assert.Single(GlyphsFromLeft("ب"));
        ushort[] joined = GlyphsFromLeft("ببب");

        // Except also drops duplicates, so a count of 3 means three different forms, none of them
        // the letter standing alone or the missing glyph.
        Assert.Equal(3, joined.Except([alone, MissingGlyph]).Count());
    }

    [Fact]
    public void Persian_words_run_from_the_right_and_the_Latin_between_them_keeps_its_order()
    {
        ushort space = GlyphsFromLeft("a a")[1];
        ushort[] expected = [.. GlyphsFromLeft("براق"), .. GlyphsFromLeft("Gloss 25"), .. GlyphsFromLeft("رنگ")];

        // Spaces are left out on both sides, since the expected words were shaped without the
        // spaces between them.
        Assert.Equal(expected.Where(glyph => glyph != space), GlyphsFromLeft("رنگ Gloss 25 براق").Where(glyph => glyph != space));
    }

    private static ushort[] GlyphsFromLeft(string text)
    {
        using var shaped = new ShapedText(text, new TextStyle(20), isRightToLeft: true);
        // Runs may come in any order, so each glyph is paired with its x and sorted by it.
        IEnumerable<(ushort Id, float X)> glyphs = shaped.Runs.SelectMany(run => run.Glyphs.Zip(run.Positions.Select(point => point.X)));
        return [.. glyphs.OrderBy(glyph => glyph.X).Select(glyph => glyph.Id)];
    }
}
