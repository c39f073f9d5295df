namespace TuneBay.Art.Cars.Details;

/// <summary>Wires that cross in diamonds.</summary>
/// <param name="Cell">The width and height of a diamond.</param>
internal sealed record Lattice(Vector2 Cell, float Width, Finish Finish) : Infill(Finish)
{
    private const float LongestStep = .12f;

    /// <summary>How far one layer of wires lies over the other, so that their faces cannot flicker.</summary>
    private const float Weave = .002f;

    public override Mesh Flat(Outline area)
    {
        float run = (area.High.Y - area.Low.Y) * Cell.X / Cell.Y;
        int lead = (int)Ceiling(run / Cell.X);
        int count = (int)Ceiling((area.High.X - area.Low.X) / Cell.X);
        Mesh Wire(int index, float lean, float crest)
        {
            float foot = area.Low.X + index * Cell.X;
            return Bar.Flat(Stroke.Between(new(foot, area.Low.Y), new(foot + lean, area.High.Y)), Width, crest, -Width, LongestStep);
        }

        return Mesh.Join(Enumerable.Range(0, lead + count).SelectMany(i => new[] { Wire(i - lead, run, Weave), Wire(i, -run, 0) }));
    }
}
