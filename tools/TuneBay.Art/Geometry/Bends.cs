namespace TuneBay.Art.Geometry;

/// <summary>Rounds off the corners of paths.</summary>
internal static class Bends
{
    private const int StepsPerBend = 4;

    /// <summary>Less than half, so that neighbouring bends never share a point, where a tube would have no direction.</summary>
    private const float MostOfEdge = .48f;

    /// <summary>A path through corners, each rounded off for a distance along its edges.</summary>
    public static Vector3[] Through(float rounding, params Vector3[] corners)
    {
        IEnumerable<Vector3> Bend(int index) => Round(corners[(index - 1)..(index + 2)], rounding, MostOfEdge, StepsPerBend);
        return [corners[0], .. Enumerable.Range(1, corners.Length - 2).SelectMany(Bend), corners[^1]];
    }

    /// <summary>The points that take the place of the middle one of three corners.</summary>
    /// <param name="mostOfEdge">The greatest share of either edge that the bend may use up.</param>
    public static IEnumerable<Vector3> Round(Vector3[] corners, float rounding, float mostOfEdge, int steps)
    {
        var tip = corners[1];
        Vector3 Towards(Vector3 other) => Vector3.Lerp(tip, other, Min(mostOfEdge, rounding / Vector3.Distance(tip, other)));
        var (start, end) = (Towards(corners[0]), Towards(corners[2]));
        return Spread(0, 1, steps).Select(share => Bezier(start, tip, end, share));
    }

    public static Vector3 Bezier(Vector3 start, Vector3 pull, Vector3 end, float share) =>
        Vector3.Lerp(Vector3.Lerp(start, pull, share), Vector3.Lerp(pull, end, share), share);
}
