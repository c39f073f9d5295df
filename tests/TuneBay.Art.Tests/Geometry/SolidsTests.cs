using TuneBay.Art.Geometry;

namespace TuneBay.Art.Tests.Geometry;

public sealed class SolidsTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_hollow_section_makes_a_closed_solid_that_faces_outwards_however_it_is_drawn(bool clockwise, bool backwards)
    {
        Vector2[] channel = [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];
        Vector3[] Ring(float z) => [.. (clockwise ? channel.Reverse() : channel).Select(point => new Vector3(point, z))];

        var solid = backwards ? Solids.Through(Ring(3), Ring(1)) : Solids.Through(Ring(1), Ring(3));

        // A face that is missing or inside out changes the volume; caps that spill over the hollow change the area.
        var faces = solid.Triangles
            .Select(each => (Corner: each.A.Position, Area: Polygon.Area([each.A.Position, each.B.Position, each.C.Position])));
        Assert.Equal(14, faces.Sum(face => Vector3.Dot(face.Corner + Vector3.One, face.Area)) / 3, tolerance: .001);
        Assert.Equal(46, faces.Sum(face => face.Area.Length()), tolerance: .001);
    }
}
