namespace TuneBay.Art.Surroundings.Baking;

/// <summary>Packs the painted patches, light and all, on to as few pictures as will hold them.</summary>
internal static class Atlas
{
    private const int PageSize = 2048;

    /// <summary>Each plot's edge is repeated this far outwards, so that filtering does not reach its neighbour.</summary>
    private const int Gutter = 4;

    /// <summary>Each page, with the triangles that show it.</summary>
    public static IEnumerable<(Raster Page, Mesh Mesh)> Paint(IEnumerable<Patch> patches)
    {
        foreach (var plots in Pack(patches).GroupBy(plot => plot.Shelf.Page))
        {
            var page = new Raster(PageSize, plots.Max(plot => plot.Shelf.Bottom));
            Parallel.ForEach(plots, plot => Paint(plot, page));
            yield return (page, Mesh.Join(plots.Select(plot => MeshOf(plot, new(page.Width, page.Height)))));
        }
    }

    private static List<Plot> Pack(IEnumerable<Patch> patches)
    {
        List<Shelf> shelves = [];
        List<Plot> plots = [];
        foreach (var patch in patches.OrderByDescending(patch => Texels(patch).Height))
        {
            var (width, height) = Texels(patch);
            if (Math.Max(width, height) > PageSize)
                throw new InvalidOperationException($"A patch of {width} x {height} texels is larger than a page.");

            var shelf = shelves.Find(shelf => shelf.Used + width <= PageSize) ?? AddShelf(shelves, height);
            plots.Add(new(patch, shelf, shelf.Used, width, height));
            shelf.Used += width;
        }

        return plots;
    }

    private static Shelf AddShelf(List<Shelf> shelves, int height)
    {
        int FreeFrom(int page) => shelves.FindLast(shelf => shelf.Page == page)?.Bottom ?? 0;
        int page = Enumerable.Range(0, shelves.Count + 1).First(page => FreeFrom(page) + height <= PageSize);
        shelves.Add(new(page, FreeFrom(page), FreeFrom(page) + height));
        return shelves[^1];
    }

    /// <summary>Gutters included, in whole JPEG blocks, so that no plot's colours ring into another.</summary>
    private static (int Width, int Height) Texels(Patch patch)
    {
        const int Block = 8;
        int Along(float metres) => (int)Ceiling(metres * patch.Coating.TexelsPerMetre / Block) * Block + 2 * Gutter;
        return (Along(patch.Size.X), Along(patch.Size.Y));
    }

    private static void Paint(Plot plot, Raster page) => Parallel.For(0, plot.Height, row =>
    {
        for (int column = 0; column < plot.Width; column++)
        {
            var share = Vector2.Clamp(new Vector2(column - Gutter, row - Gutter) / plot.Span, Vector2.Zero, Vector2.One);
            page[plot.Left + column, plot.Shelf.Top + row] = Exposure.RollOff(plot.Patch.RadianceAt(share));
        }
    });

    private static Mesh MeshOf(Plot plot, Vector2 pageSize)
    {
        var firstTexel = new Vector2(plot.Left, plot.Shelf.Top) + new Vector2(Gutter + .5f);
        return plot.Patch.ToMesh(plot.Patch.Net).Map(vertex => vertex with { Uv = (firstTexel + vertex.Uv * plot.Span) / pageSize });
    }

    private sealed record Shelf(int Page, int Top, int Bottom)
    {
        public int Used { get; set; }
    }

    private sealed record Plot(Patch Patch, Shelf Shelf, int Left, int Width, int Height)
    {
        /// <summary>From the centre of the first texel inside the gutter to the centre of the last.</summary>
        public Vector2 Span { get; } = new(Width - 2 * Gutter - 1, Height - 2 * Gutter - 1);
    }
}
