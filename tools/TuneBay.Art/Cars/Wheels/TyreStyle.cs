namespace TuneBay.Art.Cars.Wheels;

/// <summary>A tread pattern.</summary>
/// <param name="Grooves">Where the grooves that run round the tyre lie, from the inner side outwards, measured from its middle.</param>
/// <param name="Blocks">How many tread blocks go round; an even number.</param>
/// <param name="CutWidth">The share of each block's length taken by the cut between it and the next.</param>
internal sealed record TyreStyle(float[] Grooves, int Blocks, float CutWidth)
{
    public static TyreStyle Road { get; } = new(Grooves: [-.052f, 0, .052f], Blocks: 64, CutWidth: .16f);

    public static TyreStyle AllSeason { get; } = new(Grooves: [-.046f, 0, .046f], Blocks: 44, CutWidth: .26f);
}
