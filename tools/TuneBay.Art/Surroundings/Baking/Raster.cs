namespace TuneBay.Art.Surroundings.Baking;

/// <summary>A grid of linear colours.</summary>
internal sealed class Raster(int width, int height)
{
    private readonly Vector3[] cells = new Vector3[width * height];

    public int Width => width;

    public int Height => height;

    public ref Vector3 this[int column, int row] => ref cells[row * width + column];

    /// <summary>Fills a picture, asking at the centre of each pixel, with (0, 0) at the top left and (1, 1) at the bottom right.</summary>
    public static Raster OfPixels(int width, int height, Func<Vector2, Vector3> colourAt) =>
        Filled(width, height, (column, row) => colourAt(new((column + .5f) / width, (row + .5f) / height)));

    /// <summary>Fills the corners of a net of quads, so that <see cref="Sample"/> reaches both edges exactly.</summary>
    public static Raster OfCorners((int Columns, int Rows) net, Func<Vector2, Vector3> colourAt) =>
        Filled(net.Columns + 1, net.Rows + 1, (column, row) => colourAt(new(column / (float)net.Columns, row / (float)net.Rows)));

    /// <summary>Interpolates between the first cell, at (0, 0), and the last, at (1, 1).</summary>
    public Vector3 Sample(Vector2 share)
    {
        var place = Vector2.ClampNative(share, Vector2.Zero, Vector2.One) * new Vector2(width - 1, height - 1);
        int column = Math.Min((int)place.X, width - 2);
        int row = Math.Min((int)place.Y, height - 2);
        var first = Vector3.Lerp(this[column, row], this[column + 1, row], place.X - column);
        var second = Vector3.Lerp(this[column, row + 1], this[column + 1, row + 1], place.X - column);
        return Vector3.Lerp(first, second, place.Y - row);
    }

    private static Raster Filled(int width, int height, Func<int, int, Vector3> colourAt)
    {
        const int CellsWorthSharing = 2000;
        var raster = new Raster(width, height);
        var options = new ParallelOptions { MaxDegreeOfParallelism = width * height < CellsWorthSharing ? 1 : Environment.ProcessorCount };
        Parallel.For(0, height, options, row =>
        {
            for (int column = 0; column < width; column++)
                raster[column, row] = colourAt(column, row);
        });
        return raster;
    }
}
