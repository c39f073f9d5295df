/*
 * Gives RichTextKit its typefaces from embedded resources: first use of Instance loads them and
 * registers the object as the static fallback matcher, which is asked about characters that the
 * font picked by weight lacks.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace TuneBay.Engine.Text;

/// <summary>The fonts inside this assembly. Text looks the same on every machine because no system font is ever used.</summary>
internal sealed class BundledFonts : FontMapper, ICharacterMatcher
{
    public const int RegularWeight = 400;
    public const int BoldWeight = 600;

    private readonly SKTypeface regular = Load("Regular.ttf");
    private readonly SKTypeface bold = Load("Bold.ttf");
    private readonly SKTypeface persian = Load("Persian.ttf");

    private BundledFonts() => FontFallback.CharacterMatcher = this;

    public static BundledFonts Instance { get; } = new();

    /// <summary>
    /// The match is exact, so a weight of 700 would come out regular.
    /// </summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => style.FontWeight == BoldWeight ? bold : regular;

    /// <summary>
    /// Weight and slant are ignored, so bold text falls back to the same face as regular text.
    /// </summary>
    public SKTypeface MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        using var font = new SKFont(persian);
        return font.ContainsGlyph(character) ? persian : null!;
    }

    /// <summary>
    /// The name must equal the manifest resource's full name.
    /// </summary>
    private static SKTypeface Load(string name)
    {
        using Stream resource = typeof(BundledFonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(resource);
        return SKTypeface.FromData(data);
    }
}
