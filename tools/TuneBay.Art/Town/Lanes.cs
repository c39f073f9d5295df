using System.Text.Json;

namespace TuneBay.Art.Town;

/// <summary>One direction of travel along its centre line, on the road's surface.</summary>
/// <param name="Junction">The junction that it crosses, or null for a lane along a street.</param>
internal sealed record Lane(string Name, Vector3[] Points, string? Junction)
{
    public List<string> Next { get; } = [];

    public static float Width => StreetPlan.HalfWidth;
}

/// <summary>The lanes that traffic follows: two along every street and one for every way through every junction.</summary>
internal static class Lanes
{
    private const float StreetSpacing = 4;
    private const float TurnSpacing = 1.5f;

    /// <summary>Where the player starts: on the long straight of the ring, just out of its bend, heading east.</summary>
    private static readonly Vector2 StartNear = new(-122, -StreetPlan.RingHalf);

    public static List<Lane> All()
    {
        List<Lane> lanes = [];
        foreach (var street in StreetPlan.Streets)
        {
            lanes.Add(new(Forward(street), Level(street.LaneLine(StreetSpacing, isForward: true)), null));
            lanes.Add(new(Backward(street), Level(street.LaneLine(StreetSpacing, isForward: false)), null));
        }

        foreach (var (index, junction) in StreetPlan.Junctions.Index())
            lanes.AddRange(Through($"J{index + 1}", junction, lanes).ToList());

        return lanes;
    }

    /// <summary>A point of the lane and the heading, in degrees about +Y from +Z towards +X.</summary>
    public static (Vector3 Position, float Heading) Start(IReadOnlyList<Lane> lanes)
    {
        var (lane, index) = lanes.Where(lane => lane.Junction is null)
            .SelectMany(lane => lane.Points.Select((point, index) => (lane, index)))
            .MinBy(each => Vector2.Distance(new(each.lane.Points[each.index].X, each.lane.Points[each.index].Z), StartNear));
        var along = lane.Points[index + 1] - lane.Points[index];
        return (lane.Points[index], float.RadiansToDegrees(Atan2(along.X, along.Z)));
    }

    public static byte[] ToJson(IReadOnlyList<Lane> lanes)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("lanes");
            foreach (var lane in lanes)
            {
                json.WriteStartObject();
                json.WriteString("name", lane.Name);
                json.WriteStartArray("points");
                foreach (var point in lane.Points)
                    WritePoint(json, point);

                json.WriteEndArray();
                json.WriteStartArray("next");
                foreach (string next in lane.Next)
                    json.WriteStringValue(next);

                json.WriteEndArray();
                json.WriteString("junction", lane.Junction);
                json.WriteNumber("width", Lane.Width);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            var (position, heading) = Start(lanes);
            json.WriteStartObject("start");
            json.WritePropertyName("position");
            WritePoint(json, position);
            json.WriteNumber("heading", MathF.Round(heading, 2));
            json.WriteEndObject();
            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    private static void WritePoint(Utf8JsonWriter json, Vector3 point)
    {
        json.WriteStartArray();
        json.WriteNumberValue(MathF.Round(point.X, 3));
        json.WriteNumberValue(MathF.Round(point.Y, 3));
        json.WriteNumberValue(MathF.Round(point.Z, 3));
        json.WriteEndArray();
    }

    private static string Forward(Street street) => $"{street.Name}1";

    private static string Backward(Street street) => $"{street.Name}2";

    private static Vector3[] Level(Vector2[] line) => [.. line.Select(point => StreetPlan.At(point))];

    /// <summary>Every way from one street into another, except straight back: arcs for the turns, a line straight on.</summary>
    private static IEnumerable<Lane> Through(string name, Vector2 junction, List<Lane> lanes)
    {
        var arms = Arms(junction).ToList();
        foreach (var (from, arriving, _) in arms)
        {
            var heading = -from;
            var entry = junction + from * StreetPlan.JunctionHalf + StreetPlan.RightOf(heading) * StreetPlan.LaneOffset;
            foreach (var (to, _, leaving) in arms.Where(arm => arm.Direction != from))
            {
                var exit = junction + to * StreetPlan.JunctionHalf + StreetPlan.RightOf(to) * StreetPlan.LaneOffset;
                var line = Vector2.Dot(to, heading) > .9f
                    ? Track.Line(entry, exit, StreetSpacing)
                    : Track.Turn(junction + (from + to) * StreetPlan.JunctionHalf, entry, exit, TurnSpacing);
                var lane = new Lane($"{name}-{arriving}-{leaving}", Level(line), name);
                lane.Next.Add(leaving);
                lanes.Single(each => each.Name == arriving).Next.Add(lane.Name);
                yield return lane;
            }
        }
    }

    /// <summary>The streets that meet at a junction: the way out along each, and the lanes that arrive and leave there.</summary>
    private static IEnumerable<(Vector2 Direction, string Arriving, string Leaving)> Arms(Vector2 junction)
    {
        foreach (var street in StreetPlan.Streets)
        {
            if (street.Corners[0] == junction)
                yield return (street.StartHeading, Backward(street), Forward(street));
            if (street.Corners[^1] == junction)
                yield return (-street.EndHeading, Forward(street), Backward(street));
        }
    }
}
