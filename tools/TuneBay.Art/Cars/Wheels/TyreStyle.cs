using SkiaSharp;

namespace TuneBay.Art.Cars.Wheels;

/// <summary>A tread pattern, and what is on the wall beside it.</summary>
/// <param name="Grooves">Where the grooves that run round the tyre lie, from the inner side outwards, measured from its middle.</param>
/// <param name="Blocks">How many tread blocks go round; an even number.</param>
/// <param name="CutWidth">The share of each block's length taken by the cut between it and the next.</param>
/// <remarks>With the whole car in view the wall is nine pixels tall, so only bold marks tell one tyre from another.</remarks>
internal sealed record TyreStyle(float[] Grooves, int Blocks, float CutWidth)
{
    private static readonly SKColor Moulded = new(92, 92, 94);
    private static readonly SKColor White = new(238, 236, 228);
    private static readonly SKColor Frost = new(146, 164, 180);
    private static readonly SKColor Yellow = new(255, 204, 16);
    private static readonly SKColor Red = new(232, 24, 22);

    public static TyreStyle Road { get; } = new(Grooves: [-.052f, 0, .052f], Blocks: 64, CutWidth: .16f)
    {
        Marks = [new(Moulded, .038f, .061f) { Words = "TUNEBAY", Span = .2f }],
    };

    public static TyreStyle AllSeason { get; } = new(Grooves: [-.046f, 0, .046f], Blocks: 36, CutWidth: .34f)
    {
        Marks = [new(Frost, .036f, .064f) { Words = "TUNEBAY ALL YEAR", Span = .56f, Boldness = .002f }],
    };

    public static TyreStyle SemiSlick { get; } = new(Grooves: [-.026f, .026f], Blocks: 18, CutWidth: .06f)
    {
        Marks = [new(Yellow, .022f, .066f) { Words = "TUNEBAY RACE", Span = .64f, Boldness = .005f }],
    };

    public static TyreStyle Whitewall { get; } = new(Grooves: [-.06f, -.02f, .02f, .06f], Blocks: 96, CutWidth: .1f)
    {
        Marks = [new(White, .03f, .09f)],
    };

    public static TyreStyle RedLine { get; } = new(Grooves: [-.056f, -.02f, .02f, .056f], Blocks: 52, CutWidth: .14f)
    {
        Marks = [new(Red, .034f, .052f)],
    };

    public static TyreStyle MudTerrain { get; } = new(Grooves: [], Blocks: 22, CutWidth: .36f)
    {
        HasLugs = true,
        Marks = [new(White, .044f, .071f) { Words = "TUNEBAY MUD BADGER", Span = .68f, Boldness = .004f }],
    };

    public WallMark[] Marks { get; init; } = [];

    /// <summary>The blocks are modelled, standing on a smaller carcass, instead of being drawn.</summary>
    public bool HasLugs { get; init; }
}
