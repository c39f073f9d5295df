using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A bent tube: a strut, a nudge bar, a step. One that starts on the centre line runs on to the other side.</summary>
/// <param name="Corners">Places on the chart, each with its relief.</param>
internal sealed record Tubing(float Radius, Finish Finish, params Vector3[] Corners) : Detail
{
    private const int Sides = 8;
    private const float BendPerRadius = 3.5f;

    public override void Apply(Panel panel, Chart chart)
    {
        Vector3[] corners = [.. Corners.Select(corner => chart.Point(corner.AsVector2(), corner.Z))];
        if (Corners[0].X == 0)
            panel.Singles.Add(Finish, Bent([.. corners.Skip(1).Reverse().Select(corner => corner with { X = -corner.X }), .. corners]));
        else
            panel.Fittings.Add(Finish, Bent(corners));
    }

    private Mesh Bent(Vector3[] corners) => Solids.Rod(Radius, Sides, Bends.Through(Radius * BendPerRadius, corners));
}
