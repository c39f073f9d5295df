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
    private const float PatternSize = .28f;

    /// <summary>Its back can be seen: the hide wraps round to a sunken shell.</summary>
    public bool IsFreeStanding { get; init; }

    /// <summary>The end at the origin is always tucked against another pad, so only the far one is finely rounded.</summary>
    private float[] Stations => [0, .02f, .. Spread(EndRounding * 1.5f, Length - EndRounding, 5), Length - .03f, Length - .008f, Length];

    public Part Build(CabinFinishes finishes)
    {
        Point[] seam = [new(InsertShare, Height: -.008f), new(InsertShare + PipingShare, .1f)];
        Point[] bolster =
        [
            seam[^1], new(.72f, .72f), new(.86f, 1), new(.97f, .72f, -.004f), new(1, Height: -.02f), new(.97f, Height: -Thickness * .7f),
        ];
        Point[] back = [bolster[^1], new(.86f, Height: -Thickness * .97f), new(.7f, Height: -Thickness * 1.04f)];
        var half = new Part()
            .Add(finishes.Piping, Strip(seam))
            .Add(finishes.Bolster, Strip(IsFreeStanding ? [.. bolster, .. back[1..]] : bolster));
        if (IsFreeStanding)
            half.Add(finishes.Moulding, Strip([back[^1], new(.6f, Height: -Thickness * .92f), new(0, Height: -Thickness * .9f)]));

        var insert = Strip([new(-InsertShare, Height: -.008f), new(-.4f, Height: .002f), new(.4f, Height: .002f), seam[0]]);
        return half.WithMirrorImage().Add(finishes.Insert, insert.Map(vertex => vertex with
        {
            Uv = new(.5f + vertex.Position.X / PatternSize, (vertex.Position.Z - vertex.Position.Y / 2) / PatternSize),
        }));
    }

    private Mesh Strip(Point[] section) => Sections.Skin(Stations, along =>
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

    /// <summary>A point of the section: its share of the half width, its share of the bolster's height, and any further height.</summary>
    private readonly record struct Point(float Across, float Bolstered = 0, float Height = 0);
}
