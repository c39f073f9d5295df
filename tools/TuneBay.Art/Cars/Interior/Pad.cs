namespace TuneBay.Art.Cars.Interior;

/// <summary>
/// An upholstered cushion or backrest: a stitched panel between two piped bolsters. It lies face up, running from the origin along +Z.
/// Its curves are given against the share of its length.
/// </summary>
/// <param name="Crown">The height of the middle panel.</param>
/// <param name="Bolster">How far the sides stand above the middle panel.</param>
internal sealed record Pad(float Length, float Thickness, Curve HalfWidth, Curve Crown, Curve Bolster)
{
    private const float InsertShare = .56f;
    private const float PipingShare = .035f;
    private const float EndRounding = .065f;
    private const float PatternLength = .28f;

    /// <summary>Its back can be seen, and is covered by a hard shell.</summary>
    public bool HasShell { get; init; }

    /// <summary>The end at the origin is always tucked against another pad, so only the far one is finely rounded.</summary>
    private float[] Stations => [0, .02f, .. Spread(EndRounding * 1.5f, Length - EndRounding, 4), Length - .03f, Length - .008f, Length];

    public Part Build(CabinFinishes finishes)
    {
        (float, float, float)[] seam = [(InsertShare, 0, -.008f), (InsertShare + PipingShare, .1f, -.001f)];
        (float, float, float)[] bolster = [seam[1], (.72f, .72f, 0), (.86f, 1, 0), (.97f, .72f, -.004f), (1, 0, -.02f), (.97f, 0, -Thickness * .7f)];
        var half = new Part().Add(finishes.Piping, Strip(seam)).Add(finishes.Bolster, Strip(bolster));
        var insert = Strip([(-InsertShare, 0, -.008f), (-.4f, 0, .002f), (.4f, 0, .002f), seam[0]])
            .Map(vertex => vertex with { Uv = new(vertex.Uv.Y, (vertex.Position.Z - vertex.Position.Y / 2) / PatternLength) });
        var whole = half.WithMirrorImage().Add(finishes.Insert, insert);
        if (HasShell)
        {
            (float, float, float)[] shell = [bolster[^1], (.8f, 0, -Thickness), (0, 0, -Thickness * 1.08f), (-.8f, 0, -Thickness), (-.97f, 0, -Thickness * .7f)];
            whole.Add(finishes.Moulding, Strip(shell));
        }

        return whole;
    }

    /// <param name="section">For each point: its share of the half width, its share of the bolster's height, and any further height.</param>
    private Mesh Strip((float Across, float Bolstered, float Height)[] section) => Sections.Skin(Stations, along =>
    {
        float share = along / Length;
        float fullness = Sqrt(Max(0, 1 - Square(Max(0, 1 - Min(along, Length - along) / EndRounding))));
        float halfWidth = HalfWidth[share] - EndRounding * .6f * (1 - fullness);
        return section.Select(point =>
        {
            float height = Lerp(-Thickness * .55f, point.Bolstered * Bolster[share] + point.Height, fullness);
            return new Vector3(point.Across * halfWidth, Crown[share] + height, along);
        });
    }).Flip();
}
