using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;
using static TuneBay.Art.Town.StreetPlan;

namespace TuneBay.Art.Town;

/// <summary>Wooded hills that rise beyond the hedge and close the view all round, fading into the haze.</summary>
internal static class Hills
{
    /// <summary>How far out they reach beyond the ring road's outer kerb, so that their corners stay inside the sky.</summary>
    public const float Reach = 60;

    private static readonly float[] Rings = [Ground.HedgeTo - .6f, 9, 12, 16, 21, 27, 34, 42, 51, Reach];
    private static readonly Vector3 Meadow = Rgb(0x587A2E);
    private static readonly Vector3 Woods = Rgb(0x2C4A22);
    private static readonly Vector3 Haze = Rgb(0xB4C8D8);

    public static Layer Lay()
    {
        var layer = new Layer(new Material("Hills") { Unlit = true }, Vector3.One) { Afterwards = Faded, IsSplit = true };
        Vector3[][] rings =
        [
            .. Rings.Select(outwards => Ground.OuterKerb.Loop(-outwards, 9).Select(point => At(point, HeightAt(point, outwards))).ToArray()),
        ];
        var land = Mesh.Join(rings.Zip(rings.Skip(1), (inner, outer) => Sheets.Between(inner, outer, Vector3.UnitY, closed: true)));
        layer.Add(Normals(land).Map(vertex =>
        {
            var place = new Vector2(vertex.Position.X, vertex.Position.Z);
            float woods = Fade(.42f, .55f, Noise.Fractal(place / 30, 4));
            float patches = Noise.Vary(Noise.Fractal(place / 9, 3), .28f);
            return vertex with { Colour = new(Mix(Meadow, Woods, woods) * patches, 1) };
        }));
        return layer;
    }

    private static float HeightAt(Vector2 point, float outwards)
    {
        float rise = Pow(Fade(Ground.HedgeTo + 3, Reach, outwards), 2);
        return KerbHeight + rise * (6 + 26 * Noise.Fractal(point / 70 + new Vector2(3, 8), 4));
    }

    /// <summary>Each corner takes the normal of the faces round it, so that the slopes catch the sun smoothly.</summary>
    private static Mesh Normals(Mesh mesh)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var triangle in mesh.Triangles)
        {
            foreach (var corner in (Vertex[])[triangle.A, triangle.B, triangle.C])
                sums[corner.Position] = sums.GetValueOrDefault(corner.Position) + triangle.Face;
        }

        return mesh.Map(vertex => vertex with { Normal = Unit(sums[vertex.Position]) });
    }

    private static Vertex Faded(Vertex vertex)
    {
        float distance = new Vector2(vertex.Position.X, vertex.Position.Z).Length() - RingHalf;
        float haze = Lerp(.05f, .6f, Fade(0, 110, distance));
        return vertex with { Colour = new(Mix(new(vertex.Colour.X, vertex.Colour.Y, vertex.Colour.Z), Haze, haze), 1) };
    }
}
