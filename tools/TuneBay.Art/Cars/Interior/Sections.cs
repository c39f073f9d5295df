namespace TuneBay.Art.Cars.Interior;

/// <summary>Surfaces skinned over a list of sections, and the flat outlines that cabin fittings are drawn with.</summary>
internal static class Sections
{
    /// <summary>A loft with one section for each of the stations, however they are spaced.</summary>
    public static Mesh Skin<T>(IReadOnlyList<T> stations, Func<T, IEnumerable<Vector3>> section) =>
        Shapes.Loft([.. stations.Select(station => section(station).ToArray())]);

    /// <summary>A closed, anticlockwise outline about the origin, in the plane z = 0.</summary>
    public static Vector3[] RoundedRectangle(float halfWidth, float halfHeight, float radius, int arcSteps = 2)
    {
        var points = Enumerable.Range(0, 4).SelectMany(corner => Spread(corner * PI / 2, (corner + 1) * PI / 2, arcSteps).Select(angle =>
        {
            var centre = new Vector3((corner is 0 or 3 ? 1 : -1) * (halfWidth - radius), (corner < 2 ? 1 : -1) * (halfHeight - radius), 0);
            return centre + radius * new Vector3(Cos(angle), Sin(angle), 0);
        }));
        return [.. points, points.First()];
    }

    /// <summary>Fills an outline round the origin. It faces +Z, and a whole picture is stretched over it.</summary>
    public static Mesh Fill(Vector3[] outline)
    {
        var box = Bounds.Of(outline);
        var (low, size) = (box.Low, box.Size);
        Vertex Corner(Vector3 point) => new(point, Vector3.UnitZ, new((point.X - low.X) / size.X, 1 - (point.Y - low.Y) / size.Y));
        return Shapes.Grid(outline.Length - 1, 1, (index, ring) => Corner(outline[index] * ring));
    }

    /// <summary>A raised border round an outline.</summary>
    public static Mesh Bezel(Vector3[] outline, float radius) => Shapes.Tube(outline, radius, 3, Vector3.UnitZ);

    /// <summary>Stands a fitting drawn facing +Z so that it faces the back of the car, leaning away by an angle.</summary>
    public static Matrix4x4 FacingDriver(Vector3 position, float lean) =>
        new Vertex(position, new(0, Sin(lean), -Cos(lean))).Frame(Vector3.UnitY);
}
