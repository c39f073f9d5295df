/*
 * Makes one mat for the front footwells and one for the rear, each drawn flat, textured, laid down
 * and then copied to both sides of the tunnel. All share one material, whose picture comes from
 * the car's style.
 */
namespace TuneBay.Art.Cars.Interior;

/// <summary>The four factory mats. Each shows the whole of one picture, with its top towards the nose.</summary>
internal static class FloorMats
{
    private const float Thickness = .012f;
    private const float InnerX = CabinLayout.TunnelHalfWidth + .04f;
    private const float OuterX = .68f;

    public static Part Build(CabinLayout layout)
    {
        var pile = new Material("FloorMat") { Roughness = .95f, ColourPicture = Textiles.Mat(layout.Style) };
        (float Back, float Front)[] wells = [(layout.SeatZ + .41f, layout.BulkheadZ - .1f), (layout.BenchZ + .40f, layout.SeatZ - .03f)];
        var mats = new Part();
        foreach (var (back, front) in wells)
        {
            var mat = Mat((front - back) / 2).Move(0, layout.FloorY + Thickness, (back + front) / 2);
            // Both are moved copies, because a mirror image would show the picture back to front
            // on one side.
            mats.Add(pile, mat.Move((InnerX + OuterX) / 2, 0, 0), mat.Move(-(InnerX + OuterX) / 2, 0, 0));
        }

        return mats;
    }

    private static Mesh Mat(float halfLength)
    {
        var halfSize = new Vector2((OuterX - InnerX) / 2, halfLength);
        var outline = Sections.RoundedRectangle(halfSize.X, halfSize.Y, .045f);
        (float Size, float Drop)[] rings = [(0, 0), (.55f, 0), (.96f, 0), (1, Thickness)];
        // Only the outermost ring drops, by the full Thickness, so the edge slopes down to the
        // floor while the top stays level.
        var mat = Sections.Skin(rings, ring => outline.Reverse().Select(point => point * ring.Size - Vector3.UnitZ * ring.Drop));
        // The picture is fitted before the turns, while X and Y still span the mat. The first turn
        // lays it face up, and the second brings its top round to the nose.
        return mat
            .Map(vertex => vertex with { Uv = new Vector2(vertex.Position.X, -vertex.Position.Y) / halfSize / 2 + new Vector2(.5f) })
            .RotateX(-PI / 2)
            .RotateY(PI);
    }
}
