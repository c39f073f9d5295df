using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A bent tube: a strut, a nudge bar, a step. One that starts on the centre line runs on to the other side.</summary>
/// <param name="Corners">Places on the chart, each with its relief. The ends are open, so they must be buried.</param>
internal sealed record Tubing(float Radius, Finish Finish, params Vector3[] Corners) : Detail
{
    private const int Sides = 8;
    private const int StepsPerBend = 4;
    private const float BendPerRadius = 3.5f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Unit(Vector3.One), Unit(new(1, -1, 1))];

    public override void Apply(Panel panel, Chart chart)
    {
        Vector3[] corners = [.. Corners.Select(corner => chart.Point(corner.AsVector2(), corner.Z))];
        if (Corners[0].X == 0)
            panel.Singles.Add(Finish, Bent([.. corners.Skip(1).Reverse().Select(corner => corner with { X = -corner.X }), .. corners]));
        else
            panel.Fittings.Add(Finish, Bent(corners));
    }

    private Mesh Bent(Vector3[] corners)
    {
        Vector3[] path = [corners[0], .. Enumerable.Range(1, corners.Length - 2).SelectMany(index => Bend(corners, index)), corners[^1]];
        var leastParallel = Axes.MinBy(axis => path.Zip(path[1..]).Max(step => Abs(Vector3.Dot(Unit(step.Second - step.First), axis))));
        return Shapes.Tube(path, Radius, Sides, leastParallel);
    }

    private IEnumerable<Vector3> Bend(Vector3[] corners, int index)
    {
        var tip = corners[index];
        Vector3 Towards(Vector3 other) => Vector3.Lerp(tip, other, Min(.45f, Radius * BendPerRadius / Vector3.Distance(tip, other)));
        var (start, end) = (Towards(corners[index - 1]), Towards(corners[index + 1]));
        return Spread(0, 1, StepsPerBend)
            .Select(share => Vector3.Lerp(Vector3.Lerp(start, tip, share), Vector3.Lerp(tip, end, share), share));
    }
}
