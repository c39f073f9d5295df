namespace TuneBay.Art.Geometry;

/// <summary>A box whose edges run along the axes.</summary>
internal readonly record struct Bounds(Vector3 Low, Vector3 High)
{
    /// <summary>Holds nothing. Its centre is the origin.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Size => High - Low;

    public Vector3 Centre => (Low + High) / 2;

    public static Bounds Of(IEnumerable<Vector3> points) => points.Aggregate(Empty, (box, point) => box.With(point));

    public Bounds With(Vector3 point) => With(new Bounds(point, point));

    public Bounds With(Bounds other) => new(Vector3.MinNative(Low, other.Low), Vector3.MaxNative(High, other.High));

    public Bounds Grown(float margin) => new(Low - new Vector3(margin), High + new Vector3(margin));
}
