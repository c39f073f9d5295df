using System.Text.Json;
using TuneBay.Engine.Import;

namespace TuneBay.Engine.Traffic;

/// <summary>
/// The lanes of a town and where the player's car starts, read from the town's lane file. The file has glTF's axes, and they become
/// the engine's as a model's do, by negating z; a heading, in degrees about +y from +z towards +x, turns with them.
/// </summary>
public sealed class LaneNetwork
{
    /// <summary>Lanes of one junction this close to each other, side to side, could not both carry a car.</summary>
    private const float ClearanceShare = 0.8f;

    private const int MostLanes = 10_000;
    private const int MostPoints = 1_000;

    private LaneNetwork(Lane[] lanes, Vector3 start, float heading)
    {
        Lanes = lanes;
        StartPosition = start;
        StartRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -float.DegreesToRadians(heading));
    }

    public IReadOnlyList<Lane> Lanes { get; }

    public Vector3 StartPosition { get; }

    /// <summary>Turns a car whose nose is -z to the start's heading.</summary>
    public Quaternion StartRotation { get; }

    /// <exception cref="InvalidDataException">The text is not a whole, closed lane network.</exception>
    public static LaneNetwork Read(ReadOnlySpan<byte> json)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(json.ToArray());
            return Read(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            throw new InvalidDataException($"It is not a valid lane network: {fault.Message}", fault);
        }
    }

    public Lane? Find(string name) => Lanes.FirstOrDefault(lane => lane.Name == name);

    private static LaneNetwork Read(JsonElement root)
    {
        JsonElement[] entries = [.. root.GetProperty("lanes").EnumerateArray()];
        if (entries.Length is 0 or > MostLanes)
            throw new InvalidDataException($"A lane network needs from 1 to {MostLanes} lanes, not {entries.Length}.");

        var lanes = new Dictionary<string, Lane>();
        foreach (JsonElement entry in entries)
        {
            string name = entry.GetProperty("name").GetString() ?? throw new InvalidDataException("A lane has no name.");
            Vector3[] points = [.. entry.GetProperty("points").EnumerateArray().Select(Point)];
            if (points.Length is < 2 or > MostPoints)
                throw new InvalidDataException($"Lane '{name}' needs from 2 to {MostPoints} points.");

            float width = entry.GetProperty("width").GetSingle();
            if (!(width > 0 && float.IsFinite(width)))
                throw new InvalidDataException($"Lane '{name}' has no width.");

            string? junction = entry.TryGetProperty("junction", out JsonElement value) && value.ValueKind != JsonValueKind.Null
                ? value.GetString()
                : null;
            if (!lanes.TryAdd(name, new Lane(name, points, junction, width)))
                throw new InvalidDataException($"Two lanes are named '{name}'.");
        }

        foreach (JsonElement entry in entries)
        {
            Lane lane = lanes[entry.GetProperty("name").GetString()!];
            lane.Next = [.. entry.GetProperty("next").EnumerateArray().Select(next =>
                lanes.GetValueOrDefault(next.GetString() ?? "") ?? throw new InvalidDataException($"Lane '{lane}' leads to an unknown lane."))];
            if (lane.Next.Count == 0)
                throw new InvalidDataException($"Lane '{lane}' leads nowhere.");
        }

        foreach (IGrouping<string?, Lane> junction in lanes.Values.Where(lane => lane.Junction is not null).GroupBy(lane => lane.Junction))
        {
            foreach (Lane lane in junction)
                lane.Conflicts = [.. junction.Where(other => other != lane && AreClose(lane, other))];
        }

        JsonElement start = root.GetProperty("start");
        float heading = start.GetProperty("heading").GetSingle();
        if (!float.IsFinite(heading))
            throw new InvalidDataException("The start has no heading.");

        return new LaneNetwork([.. lanes.Values], Point(start.GetProperty("position")), heading);
    }

    private static Vector3 Point(JsonElement element)
    {
        float[] numbers = [.. element.EnumerateArray().Select(number => number.GetSingle())];
        if (numbers.Length != 3 || !numbers.All(float.IsFinite))
            throw new InvalidDataException("A point is not three numbers.");

        return GltfAxes.ToEngine(new Vector3(numbers[0], numbers[1], numbers[2]));
    }

    /// <summary>Whether two lanes pass so near each other, anywhere, that cars on both would touch.</summary>
    private static bool AreClose(Lane one, Lane other)
    {
        const float Step = 1;
        float clearance = ClearanceShare * (one.Width + other.Width) / 2;
        for (float here = 0; here <= one.Length; here += Step)
        {
            if (other.Project(one.PointAt(here)).Offset < clearance)
                return true;
        }

        return other.Project(one.PointAt(one.Length)).Offset < clearance;
    }
}
