/*
 * Checks how a lane file is turned into a LaneNetwork: its axes, the links between lanes, the
 * conflicts in a junction and the projection of a point onto a lane. The tests share one small
 * network in JSON, written in the file's axes, whose z is the engine's negated. Broken files have
 * to fail while they are read.
 */
using System.Text;
using TuneBay.Engine.Traffic;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Traffic;

public sealed class LaneNetworkTests
{
    /// <summary>
    /// Lane A leads into J-A-B and J-A-C. J-D-E runs 2.5 beside J-A-B and J-F-G runs 4 beside it on
    /// the other side; with widths of 3.2 the first is too close and the second is not.
    /// </summary>
    private const string Square = """
        { "lanes": [
            { "name": "A", "points": [[0, 0, 0], [0, 0, 10]], "next": ["J-A-B", "J-A-C"], "junction": null, "width": 3.2 },
            { "name": "J-A-B", "points": [[0, 0, 10], [0, 0, 20]], "next": ["A"], "junction": "J", "width": 3.2 },
            { "name": "J-A-C", "points": [[0, 0, 10], [10, 0, 20]], "next": ["A"], "junction": "J", "width": 3.2 },
            { "name": "J-D-E", "points": [[2.5, 0, 25], [2.5, 0, 5]], "next": ["A"], "junction": "J", "width": 3.2 },
            { "name": "J-F-G", "points": [[-4, 0, 20], [-4, 0, 10]], "next": ["A"], "junction": "J", "width": 3.2 }
          ],
          "start": { "position": [1, 2, 3], "heading": 90 } }
        """;

    [Fact]
    public void The_files_axes_become_the_engines_as_a_models_do()
    {
        LaneNetwork network = Read(Square);
        Lane lane = network.Find("A")!;

        Near.Equal(new Vector3(0, 0, -10), lane.Points[1]);
        Near.Equal(new Vector3(1, 2, -3), network.StartPosition);
        Assert.Equal(["J-A-B", "J-A-C"], lane.Next.Select(next => next.Name));

        // Heading 90 points from +z to +x, and the car's nose is its -z.
        Near.Equal(Vector3.UnitX, Vector3.Transform(-Vector3.UnitZ, network.StartRotation));
    }

    [Fact]
    public void Lanes_of_a_junction_conflict_where_they_part_cross_or_run_close()
    {
        LaneNetwork network = Read(Square);
        string[] Conflicts(string name) => [.. network.Find(name)!.Conflicts.Select(lane => lane.Name).Order()];

        // J-A-C parts from J-A-B at their common start, and J-D-E is 2.5 away, less than the width
        // of 3.2.
        Assert.Equal(["J-A-C", "J-D-E"], Conflicts("J-A-B"));
        // J-D-E crosses this one at x 2.5, z 12.5 in the file's axes.
        Assert.Equal(["J-A-B", "J-D-E"], Conflicts("J-A-C"));
        Assert.Empty(Conflicts("J-F-G"));
        // J-D-E also passes 2.5 beside the end of A, but A belongs to no junction and so has no
        // conflicts.
        Assert.Empty(Conflicts("A"));
    }

    [Fact]
    public void A_point_projects_onto_the_lane_with_its_distance_along_and_its_offset()
    {
        Lane lane = Read(Square).Find("A")!;

        (float distance, float offset) = lane.Project(new Vector3(1.5f, 7, -4));
        // In the engine's axes A runs from the origin to z -10, so z -4 lies 4 along it. The
        // height of 7 does not count: with it the offset would be about 7.2 instead of 1.5.
        Assert.Equal(4, distance, 1e-4f);
        Assert.Equal(1.5f, offset, 1e-4f);
        Near.Equal(new Vector3(0, 0, -4), lane.PointAt(4));
        Near.Equal(-Vector3.UnitZ, lane.DirectionAt(4));
    }

    /// <summary>
    /// In order: no lanes, a lane of one point, a lane that leads nowhere, one that leads to an
    /// unknown lane, no width, a point of two numbers, a name used twice, no start, a number
    /// written as text, and JSON cut short. The last must also surface as InvalidDataException, not
    /// as the parser's own exception.
    /// </summary>
    [Theory]
    [InlineData("""{ "lanes": [] }""")]
    [InlineData("""{ "lanes": [{ "name": "A", "points": [[0, 0, 0]], "next": ["A"], "width": 3 }], "start": { "position": [0, 0, 0], "heading": 0 } }""")]
    [InlineData("""{ "lanes": [{ "name": "A", "points": [[0, 0, 0], [0, 0, 1]], "next": [], "width": 3 }], "start": { "position": [0, 0, 0], "heading": 0 } }""")]
    [InlineData("""{ "lanes": [{ "name": "A", "points": [[0, 0, 0], [0, 0, 1]], "next": ["B"], "width": 3 }], "start": { "position": [0, 0, 0], "heading": 0 } }""")]
    [InlineData("""{ "lanes": [{ "name": "A", "points": [[0, 0, 0], [0, 0, 1]], "next": ["A"], "width": 0 }], "start": { "position": [0, 0, 0], "heading": 0 } }""")]
    [InlineData("""{ "lanes": [{ "name": "A", "points": [[0, 0], [0, 0, 1]], "next": ["A"], "width": 3 }], "start": { "position": [0, 0, 0], "heading": 0 } }""")]
    [InlineData("""{ "lanes": [{ "name": "A", "points": [[0, 0, 0], [0, 0, 1]], "next": ["A"], "width": 3 }, { "name": "A", "points": [[0, 0, 0], [0, 0, 1]], "next": ["A"], "width": 3 }], "start": { "position": [0, 0, 0], "heading": 0 } }""")]
    [InlineData("""{ "lanes": [{ "name": "A", "points": [[0, 0, 0], [0, 0, 1]], "next": ["A"], "width": 3 }] }""")]
    [InlineData("""{ "lanes": [{ "name": "A", "points": [[0, 0, 0], [0, 0, "1"]], "next": ["A"], "width": 3 }], "start": { "position": [0, 0, 0], "heading": 0 } }""")]
    [InlineData("""{ "lanes": [""")]
    public void A_broken_or_open_network_is_refused(string json) =>
        Assert.Throws<InvalidDataException>(() => Read(json));

    private static LaneNetwork Read(string json) => LaneNetwork.Read(Encoding.UTF8.GetBytes(json));
}
