namespace TuneBay.Art.Simplification;

/// <summary>A place where facets meet, whatever their materials and normals.</summary>
internal sealed class Junction(Vector3 position)
{
    public Vector3 Position => position;

    public List<Facet> Facets { get; } = [];

    /// <summary>How far the seam through here may already have strayed from its original line.</summary>
    public float Drift { get; set; }

    public IEnumerable<Junction> Neighbours => Facets.SelectMany(facet => facet.Junctions).Where(other => other != this).Distinct();

    /// <summary>The distance to the edge between two other junctions.</summary>
    public float DistanceTo(Junction start, Junction end)
    {
        var along = end.Position - start.Position;
        float share = Clamp01(Vector3.Dot(position - start.Position, along) / along.LengthSquared());
        return Vector3.Distance(position, start.Position + along * share);
    }

    /// <summary>Whether the edge to a neighbour is an open border, or the look of the surface changes across it.</summary>
    public bool HasSeamTo(Junction neighbour) =>
        Facets.FindAll(facet => facet.Touches(neighbour)) is not [var first, var second]
        || !first.Continues(second, this)
        || !first.Continues(second, neighbour);
}
