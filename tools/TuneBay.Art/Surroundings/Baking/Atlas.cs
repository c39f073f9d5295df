namespace TuneBay.Art.Surroundings.Baking;

/// <summary>Packs the painted patches, light and all, on to as few pictures as will hold them.</summary>
internal static class Atlas
{
    private const int PageSize = 2048;

    /// <summary>Each chart's edge is repeated this far outwards, so that filtering does not reach its neighbour.</summary>
    private const int Gutter = 4;

    /// <summary>Each page, with the triangles that show it.</summary>
    public static IEnumerable<(Raster Page, Mesh Mesh)> Paint(IEnumerable<Patch> patches)
    {
        foreach (var charts in Pack(patches).GroupBy(chart => chart.Shelf.Page))
        {
            var page = new Raster(PageSize, charts.Max(chart => chart.Shelf.Bottom));
            Parallel.ForEach(charts, chart => Paint(chart, page));
            yield return (page, Mesh.Join(charts.Select(chart => MeshOf(chart, new(page.Width, page.Height)))));
        }
    }

    private static List<Chart> Pack(IEnumerable<Patch> patches)
    {
        List<Shelf> shelves = [];
        List<Chart> charts = [];
        foreach (var patch in patches.OrderByDescending(patch => Texels(patch).Height))
        {
            var (width, height) = Texels(patch);
            if (Math.Max(width, height) > PageSize)
                throw new InvalidOperationException($"A patch of {width} x {height} texels is larger than a page.");

            var shelf = shelves.Find(shelf => shelf.Used + width <= PageSize) ?? AddShelf(shelves, height);
            charts.Add(new(patch, shelf, shelf.Used, width, height));
            shelf.Used += width;
        }

        return charts;
    }

    private static Shelf AddShelf(List<Shelf> shelves, int height)
    {
        int FreeFrom(int page) => shelves.FindLast(shelf => shelf.Page == page)?.Bottom ?? 0;
        int page = Enumerable.Range(0, shelves.Count + 1).First(page => FreeFrom(page) + height <= PageSize);
        shelves.Add(new(page, FreeFrom(page), FreeFrom(page) + height));
        return shelves[^1];
    }

    /// <summary>Gutters included, in whole JPEG blocks, so that no chart's colours ring into another.</summary>
    private static (int Width, int Height) Texels(Patch patch)
    {
        const int Block = 8;
        int Along(float metres) => (int)Ceiling(metres * patch.Coating.TexelsPerMetre / Block) * Block + 2 * Gutter;
        return (Along(patch.Size.X), Along(patch.Size.Y));
    }

    private static void Paint(Chart chart, Raster page) => Parallel.For(0, chart.Height, row =>
    {
        for (int column = 0; column < chart.Width; column++)
        {
            var share = Vector2.Clamp(new Vector2(column - Gutter, row - Gutter) / chart.Span, Vector2.Zero, Vector2.One);
            page[chart.Left + column, chart.Shelf.Top + row] = Film.Expose(chart.Patch.RadianceAt(share));
        }
    });

    private static Mesh MeshOf(Chart chart, Vector2 pageSize)
    {
        var firstTexel = new Vector2(chart.Left, chart.Shelf.Top) + new Vector2(Gutter + .5f);
        return chart.Patch.ToMesh(chart.Patch.Net).Map(vertex => vertex with { Uv = (firstTexel + vertex.Uv * chart.Span) / pageSize });
    }

    private sealed record Shelf(int Page, int Top, int Bottom)
    {
        public int Used { get; set; }
    }

    private sealed record Chart(Patch Patch, Shelf Shelf, int Left, int Width, int Height)
    {
        /// <summary>From the centre of the first texel inside the gutter to the centre of the last.</summary>
        public Vector2 Span { get; } = new(Width - 2 * Gutter - 1, Height - 2 * Gutter - 1);
    }
}
