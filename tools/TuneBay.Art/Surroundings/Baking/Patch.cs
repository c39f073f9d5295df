namespace TuneBay.Art.Surroundings.Baking;

/// <summary>A one-sided net of quads and the light on it. From its front, columns run rightwards and rows upwards.</summary>
internal sealed class Patch
{
    private static readonly Raster Darkness = new(2, 2);
    private readonly Raster points;

    public Patch((int Columns, int Rows) net, Func<Vector2, Vector3> pointAt, Coating coating)
    {
        points = Raster.OfCorners(net, pointAt);
        Net = net;
        Coating = coating;
        Size = new(Length(net.Columns, share => new(share, .5f)), Length(net.Rows, share => new(.5f, share)));
    }

    public (int Columns, int Rows) Net { get; }

    public Coating Coating { get; }

    /// <summary>In metres, measured through the middle.</summary>
    public Vector2 Size { get; }

    /// <summary>Light straight from the lamps, as the brightness that a white surface would show.</summary>
    public Raster Direct { get; set; } = Darkness;

    /// <summary>Light from the other patches, in the same measure.</summary>
    public Raster Bounced { get; set; } = Darkness;

    public Raster Highlights { get; set; } = Darkness;

    /// <summary>The net, with each quad divided until none is longer than the spacing.</summary>
    public (int Columns, int Rows) Divided(float spacing) =>
        (Net.Columns * (int)Ceiling(Size.X / Net.Columns / spacing), Net.Rows * (int)Ceiling(Size.Y / Net.Rows / spacing));

    public Spot SpotAt(Vector2 share) => new(points.Sample(share), share, Size);

    /// <summary>Smooth across the edges of the quads.</summary>
    public Vector3 NormalAt(Vector2 share)
    {
        var across = new Vector2(.5f / Net.Columns, 0);
        var up = new Vector2(0, .5f / Net.Rows);
        var inside = Vector2.Clamp(share, up / 8, Vector2.One - up / 8);
        return Unit(Vector3.Cross(
            points.Sample(inside + across) - points.Sample(inside - across),
            points.Sample(inside + up) - points.Sample(inside - up)));
    }

    /// <summary>The light that leaves a point, leaving out the detail of any tile.</summary>
    public Vector3 RadianceAt(Vector2 share)
    {
        var (albedo, glow) = Coating.ShadeAt(SpotAt(share));
        return Coating.IsLuminous ? glow : glow + albedo * (Direct.Sample(share) + Bounced.Sample(share)) + Highlights.Sample(share);
    }

    /// <summary>The surface as triangles whose texture coordinates are shares of the patch.</summary>
    public Mesh ToMesh((int Columns, int Rows) net) => Shapes.Grid(net.Columns, net.Rows, (column, row) =>
    {
        var share = new Vector2(column / (float)net.Columns, row / (float)net.Rows);
        return new(points.Sample(share), NormalAt(share), share);
    });

    private float Length(int steps, Func<float, Vector2> line)
    {
        Vector3[] path = [.. Spread(0, 1, steps).Select(share => points.Sample(line(share)))];
        return path.Zip(path.Skip(1), Vector3.Distance).Sum();
    }
}
