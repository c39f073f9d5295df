namespace TuneBay.Engine.Traffic;

/// <summary>
/// Where a car may be put on the lanes: every few metres along each lane outside the junctions, clear of its ends. Each round
/// offers them in a new random order, passing over those too near the player's start or a place already offered, and allocates
/// nothing, so that a car can be put back in the middle of a drive.
/// </summary>
internal sealed class SpawnPlaces
{
    private readonly (Lane Lane, float Distance)[] places;

    /// <summary>Each place's number in the round, above its index, so that places that draw the same number keep their order.</summary>
    private readonly long[] order;

    private readonly List<Vector3> offered;
    private readonly Vector3 start;
    private readonly float startRoom;
    private readonly float spacing;
    private int next;

    /// <param name="startRoom">Metres kept free round the player's start.</param>
    /// <param name="spacing">Metres between the places of one round.</param>
    public SpawnPlaces(LaneNetwork network, float fromEnds, float step, float startRoom, float spacing)
    {
        List<(Lane, float)> all = [];
        foreach (Lane lane in network.Lanes.Where(lane => lane.Junction is null))
        {
            for (float distance = fromEnds; distance <= lane.Length - fromEnds; distance += step)
                all.Add((lane, distance));
        }

        places = [.. all];
        order = new long[places.Length];
        offered = new List<Vector3>(places.Length);
        (start, this.startRoom, this.spacing) = (network.StartPosition, startRoom, spacing);
    }

    /// <summary>Every lane that has a place.</summary>
    public IEnumerable<Lane> Lanes => places.Select(place => place.Lane).Distinct();

    /// <summary>Starts a round, drawing one number from <paramref name="choices"/> for each place in turn.</summary>
    public void Shuffle(Random choices)
    {
        for (int i = 0; i < places.Length; i++)
            order[i] = ((long)choices.Next() << 32) | (uint)i;

        Array.Sort(order);
        offered.Clear();
        next = 0;
    }

    /// <summary>The next place of the round, if any is left.</summary>
    public bool TryNext(out Lane lane, out float distance, out Vector3 point)
    {
        while (next < order.Length)
        {
            (lane, distance) = places[(int)(order[next++] & uint.MaxValue)];
            point = lane.PointAt(distance);
            if (Vector3.Distance(start, point) >= startRoom && IsApart(point))
            {
                offered.Add(point);
                return true;
            }
        }

        (lane, distance, point) = (null!, 0, default);
        return false;
    }

    private bool IsApart(Vector3 point)
    {
        foreach (Vector3 other in offered)
        {
            if (Vector3.Distance(other, point) < spacing)
                return false;
        }

        return true;
    }
}
