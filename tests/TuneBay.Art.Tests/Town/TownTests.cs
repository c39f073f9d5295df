using System.Text.Json;
using SharpGLTF.Schema2;
using TuneBay.Art.Geometry;
using TuneBay.Art.Rays;
using TuneBay.Art.Tests.Surroundings;
using TuneBay.Art.Town;

namespace TuneBay.Art.Tests.Town;

/// <summary>Holds the town's files to what the driving scene relies on: lanes that traffic can follow, solid ground, and the budget.</summary>
public sealed class TownTests
{
    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(() => JobOutput.Of(TownModel.Job.Build));

    private static readonly Lazy<ModelRoot> Model = new(() => ModelRoot.ParseGLB(Files.Value["Town.glb"]));

    private static readonly Lazy<Dictionary<string, LaneData>> Lanes = new(() =>
        JsonDocument.Parse(Files.Value["Lanes.json"]).RootElement.GetProperty("lanes").EnumerateArray()
            .Select(LaneData.Read).ToDictionary(lane => lane.Name));

    [Fact]
    public void Every_lane_leads_on_and_any_lane_can_be_reached_from_any_other()
    {
        var lanes = Lanes.Value;

        Assert.True(lanes.Count > 60);
        Assert.All(lanes.Values, lane =>
        {
            Assert.NotEmpty(lane.Next);
            Assert.All(lane.Next, next => Assert.InRange(Vector3.Distance(lane.Points[^1], lanes[next].Points[0]), 0, .01));
            Assert.All(lane.Points.Zip(lane.Points.Skip(1)), step => Assert.InRange(Vector3.Distance(step.First, step.Second), .1, 5));
            Assert.True(lane.Junction is null || lane.Name.StartsWith(lane.Junction + "-", StringComparison.Ordinal), lane.Name);
        });
        var ways = lanes.Values.Where(lane => lane.Junction is not null).GroupBy(lane => lane.Junction).Select(junction => junction.Count()).ToList();
        Assert.Contains(12, ways);
        Assert.True(ways.Count(count => count == 6) >= 3, "There are too few junctions of three streets.");

        Assert.Equal(lanes.Count, Reachable(lanes.Keys.First(), name => lanes[name].Next).Count);
        var before = lanes.Values.SelectMany(lane => lane.Next.Select(next => (next, lane.Name))).ToLookup(pair => pair.next, pair => pair.Name);
        Assert.Equal(lanes.Count, Reachable(lanes.Keys.First(), name => before[name]).Count);
    }

    [Fact]
    public void Traffic_keeps_to_the_right_on_both_lanes_of_every_street()
    {
        var streets = Lanes.Value.Values.Where(lane => lane.Junction is null).ToLookup(lane => lane.Name[..^1]);
        Assert.All(streets, street =>
        {
            var (there, back) = (street.Single(lane => lane.Name.EndsWith('1')), street.Single(lane => lane.Name.EndsWith('2')));
            Assert.All(there.Points.SkipLast(1).Select((point, index) => (point, along: there.Points[index + 1] - point)), each =>
            {
                var other = Nearest(back.Points, each.point);
                Assert.InRange(Vector3.Distance(other, each.point), 3.2, 3.6);

                // In glTF's axes the right of a heading (x, z) is (-z, x): the other lane must lie to the left.
                var right = new Vector3(-each.along.Z, 0, each.along.X);
                Assert.True(Vector3.Dot(other - each.point, right) < 0, $"{there.Name} drives on the left");
            });
        });
    }

    [Fact]
    public void The_player_starts_on_a_straight_that_is_long_enough_to_reach_100_kmh_and_stop()
    {
        var start = JsonDocument.Parse(Files.Value["Lanes.json"]).RootElement.GetProperty("start");
        var position = LaneData.Point(start.GetProperty("position"));
        float heading = float.DegreesToRadians(start.GetProperty("heading").GetSingle());
        var ahead = new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading));
        var segments = Lanes.Value.Values.SelectMany(lane => lane.Points.Zip(lane.Points.Skip(1))).ToList();

        for (float distance = 0; distance <= 250; distance += 2.5f)
        {
            var point = position + ahead * distance;
            Assert.Contains(segments, segment => Vector3.Dot(Vector3.Normalize(segment.Second - segment.First), ahead) > .9999f
                && DistanceToSegment(point, segment.First, segment.Second) < .02f);
        }
    }

    [Fact]
    public void Lanes_lie_on_the_ground_and_keep_clear_of_walls_posts_and_the_barrier()
    {
        var ground = new RayTree(Colliders("Ground"));
        Triangle[] solid = [.. Colliders("Buildings"), .. Colliders("Barrier"), .. Colliders("Posts"), .. Colliders("Fountain")];
        var points = Lanes.Value.Values.SelectMany(lane => lane.Points).ToList();

        Assert.All(points, point =>
        {
            var hit = ground.Cast(point + Vector3.UnitY, -Vector3.UnitY, RayHit.None);
            Assert.True(hit.IsFound, $"No ground under {point}");
            Assert.InRange(1 - hit.Distance, -.03, .03);
        });
        Assert.All(points, point => Assert.DoesNotContain(solid, triangle => Flat(triangle).Any(edge => DistanceToSegment(Level(point), edge.From, edge.To) < 2)));
    }

    [Fact]
    public void The_ground_has_kerb_steps_and_the_town_is_closed_by_a_barrier_too_high_to_drive_over()
    {
        var heights = Colliders("Ground").SelectMany(triangle => (float[])[triangle.A.Position.Y, triangle.B.Position.Y, triangle.C.Position.Y])
            .Select(height => MathF.Round(height, 3)).Distinct().Order().ToArray();
        Assert.Equal(2, heights.Length);
        Assert.Equal(0, heights[0]);
        Assert.InRange(heights[1], .12, .15);

        var barrier = new RayTree(Colliders("Barrier"));
        var centre = new Vector3(0, 2, 0);
        Assert.All(Enumerable.Range(0, 72), ray =>
        {
            var direction = new Vector3(MathF.Cos(ray * MathF.Tau / 72), 0, MathF.Sin(ray * MathF.Tau / 72));
            Assert.True(barrier.Cast(centre, direction, RayHit.None).IsFound);
        });
    }

    [Fact]
    public void The_town_keeps_within_what_software_rendering_can_draw()
    {
        var nodes = Model.Value.DefaultScene.VisualChildren.ToDictionary(node => node.Name);
        MeshPrimitive[] primitives = [.. Below(nodes["Scenery"]).Where(node => node.Mesh is not null).SelectMany(node => node.Mesh.Primitives)];
        long decoded = Model.Value.LogicalImages.Sum(image => Size(image.Content.Content.ToArray()).Texels * 4L);

        Assert.Equal(["Colliders", "Lights", "Scenery"], nodes.Keys.Order());
        Assert.InRange(primitives.Length, 1, 40);
        Assert.InRange(primitives.Sum(primitive => primitive.GetTriangleIndices().Count()), 1, 120_000);
        Assert.InRange(decoded, 1, 40 << 20);
        Assert.All(Model.Value.LogicalImages, image => Assert.InRange(Size(image.Content.Content.ToArray()).Side, 1, 2048));
        Assert.All(primitives, primitive => Assert.True(primitive.Material.Unlit));
        Assert.Equal(PunctualLightType.Directional, Assert.Single(nodes["Lights"].VisualChildren).PunctualLight.LightType);
    }

    [Fact]
    public void The_panorama_and_the_sun_light_a_car_in_shade_and_in_sun_without_a_colour_cast()
    {
        const int Width = 1024;
        var panorama = SurroundingTests.ReadPanorama(Files.Value["Town.hdr"], Width);
        var sun = Model.Value.DefaultScene.VisualChildren.Single(node => node.Name == "Lights").VisualChildren.Single();
        var towardsSun = -Vector3.TransformNormal(-Vector3.UnitZ, sun.WorldMatrix);

        Assert.All([Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY], side =>
        {
            float facing = MathF.Max(0, Vector3.Dot(side, towardsSun));
            var light = SurroundingTests.WhiteSurface(panorama, Width, side) + sun.PunctualLight.Color * sun.PunctualLight.Intensity * facing / MathF.PI;
            float[] channels = [light.X, light.Y, light.Z];
            Assert.InRange(channels.Average(), .25, 1.3);
            Assert.InRange(channels.Max() / channels.Min(), 1, 1.35);
        });
    }

    private static IEnumerable<Node> Below(Node node) => node.VisualChildren.SelectMany(Below).Prepend(node);

    private static HashSet<string> Reachable(string first, Func<string, IEnumerable<string>> following)
    {
        HashSet<string> seen = [first];
        var waiting = new Queue<string>([first]);
        while (waiting.TryDequeue(out string? name))
        {
            foreach (string next in following(name).Where(seen.Add))
                waiting.Enqueue(next);
        }

        return seen;
    }

    private static Triangle[] Colliders(string name)
    {
        var node = Model.Value.DefaultScene.VisualChildren.Single(node => node.Name == "Colliders").VisualChildren.Single(node => node.Name == name);
        return
        [
            .. node.Mesh.Primitives.SelectMany(primitive =>
            {
                var points = primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(point => Vector3.Transform(point, node.WorldMatrix)).ToArray();
                return primitive.GetTriangleIndices().Select(corners =>
                    new Triangle(new(points[corners.A], Vector3.UnitY), new(points[corners.B], Vector3.UnitY), new(points[corners.C], Vector3.UnitY)));
            }),
        ];
    }

    private static Vector3 Level(Vector3 point) => point with { Y = 0 };

    /// <summary>The triangle's edges seen from above.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Flat(Triangle triangle) =>
        [(Level(triangle.A.Position), Level(triangle.B.Position)), (Level(triangle.B.Position), Level(triangle.C.Position)), (Level(triangle.C.Position), Level(triangle.A.Position))];

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float share = Math.Clamp(Vector3.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }

    private static Vector3 Nearest(Vector3[] line, Vector3 point) => line.Zip(line.Skip(1))
        .Select(segment =>
        {
            var along = segment.Second - segment.First;
            float share = Math.Clamp(Vector3.Dot(point - segment.First, along) / along.LengthSquared(), 0, 1);
            return segment.First + along * share;
        })
        .MinBy(near => Vector3.Distance(near, point));

    /// <summary>What a picture takes once decoded, and its longer side.</summary>
    private static (long Texels, int Side) Size(byte[] file)
    {
        using var bitmap = SkiaSharp.SKBitmap.Decode(file);
        return ((long)bitmap.Width * bitmap.Height, Math.Max(bitmap.Width, bitmap.Height));
    }

    private sealed record LaneData(string Name, Vector3[] Points, string[] Next, string? Junction)
    {
        public static LaneData Read(JsonElement lane) => new(
            lane.GetProperty("name").GetString()!,
            [.. lane.GetProperty("points").EnumerateArray().Select(Point)],
            [.. lane.GetProperty("next").EnumerateArray().Select(next => next.GetString()!)],
            lane.GetProperty("junction").GetString());

        public static Vector3 Point(JsonElement point)
        {
            var values = point.EnumerateArray().Select(value => value.GetSingle()).ToArray();
            return new(values[0], values[1], values[2]);
        }
    }
}
