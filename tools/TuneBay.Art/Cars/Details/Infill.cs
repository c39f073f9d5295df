/*
 * Makes the flat patterns that fill intakes, with faces near z = 0 and depth towards negative z.
 * Louvres and Slats join strips from Bar.Flat across the area's bounding box, while Honeycomb
 * builds its cells wall by wall.
 */
namespace TuneBay.Art.Cars.Details;

/// <summary>A pattern of bars that fills an intake.</summary>
internal abstract record Infill(Finish Finish)
{
    /// <summary>The pattern over at least an outline's bounding box, on the flat, with its face near z = 0.</summary>
    public abstract Mesh Flat(Outline area);
}

/// <summary>Level bars, spread evenly over the height.</summary>
internal sealed record Louvres(int Count, float Width, Finish Finish) : Infill(Finish)
{
    /// <summary>
    /// Skipping the first height leaves the edges bare: from 0 to .3, two bars lie at .1 and .2.
    /// </summary>
    public override Mesh Flat(Outline area) => Mesh.Join(Spread(area.Low.Y, area.High.Y, Count + 1).Skip(1).Take(Count)
        .Select(y => Bar.Flat(Stroke.Between(new(area.Low.X, y), new(area.High.X, y)), Width, .006f, -.025f)));
}

/// <summary>Upright bars.</summary>
internal sealed record Slats(float Pitch, float Width, Finish Finish) : Infill(Finish)
{
    /// <summary>
    /// Bars start half a pitch in, and the last can pass the right edge: a width of .1 at pitch .03
    /// gives .015, .045, .075 and .105.
    /// </summary>
    public override Mesh Flat(Outline area) => Mesh.Join(Enumerable.Range(0, (int)((area.High.X - area.Low.X) / Pitch) + 1)
        .Select(i => area.Low.X + (i + .5f) * Pitch)
        .Select(x => Bar.Flat(Stroke.Between(new(x, area.Low.Y), new(x, area.High.Y)), Width, .01f, -.02f)));
}

/// <summary>Hexagonal cells with knife-edged walls.</summary>
internal sealed record Honeycomb(float CellWidth, float CellHeight, Finish Finish) : Infill(Finish)
{
    private const float WallWidth = .011f;
    private const float WallDepth = .012f;

    public override Mesh Flat(Outline area)
    {
        var mesh = new Mesh();
        // Corners lie at 1 and .6 of the half width, so columns interlock at (1 + .6) / 2 = .8 of
        // a cell.
        float pitch = CellWidth * .8f;
        for (int column = 0; area.Low.X + (column - 1) * pitch < area.High.X; column++)
        {
            for (float y = area.Low.Y + column % 2 * CellHeight / 2; y < area.High.Y + CellHeight / 2; y += CellHeight)
            {
                var centre = new Vector2(area.Low.X + column * pitch, y);
                // Distance is negative inside the outline, so cells centred up to half a width
                // outside stay and cover the rim.
                if (area.Distance(centre) < CellWidth / 2)
                    AddCell(mesh, centre);
            }
        }

        return mesh;
    }

    private void AddCell(Mesh mesh, Vector2 centre)
    {
        // The first corner is repeated at the end so that pairing neighbours closes the sixth
        // wall.
        Vector2[] corners = [new(1, 0), new(.6f, 1), new(-.6f, 1), new(-1, 0), new(-.6f, -1), new(.6f, -1), new(1, 0)];
        var mouth = new Vector2(CellWidth, CellHeight) / 2;
        var throat = mouth - new Vector2(WallWidth * .7f, WallWidth / 2);
        foreach (var (first, second) in corners.Zip(corners[1..]))
        {
            var face = Shapes.Quad(
                new(centre + first * mouth, 0),
                new(centre + second * mouth, 0),
                new(centre + second * throat, -WallDepth),
                new(centre + first * throat, -WallDepth));
            mesh.Triangles.AddRange(face.Triangles);
        }
    }
}
