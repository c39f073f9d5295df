namespace TuneBay.Art.Surroundings.Baking;

/// <summary>Where a ray met a patch.</summary>
internal readonly record struct Hit(Patch Patch, Vector2 Share);

/// <summary>
/// Follows rays through a tree of boxes. Rays pass through the backs of surfaces, as the camera's do,
/// so a point that is buried in a neighbouring solid is lit like the points around it and leaves no black stain.
/// </summary>
internal sealed class Tracer
{
    private const int FacetsPerLeaf = 4;
    private const int DeepestTree = 96;
    private readonly Facet[] facets;
    private readonly Branch[] branches;
    private int branchCount = 1;

    public Tracer(IEnumerable<Patch> patches)
    {
        facets = [.. patches.SelectMany(patch => patch.ToMesh(patch.Net).Triangles.Select(triangle => new Facet(triangle, patch)))];
        branches = new Branch[2 * facets.Length];
        Grow(0, 0, facets.Length);
    }

    public Hit? Trace(Vector3 origin, Vector3 direction)
    {
        int nearest = Search(origin, direction, float.MaxValue, stopAtFirst: false, out var weights);
        return nearest < 0 ? null : facets[nearest].HitAt(weights);
    }

    public bool IsBlocked(Vector3 from, Vector3 to) => Search(from, to - from, 1, stopAtFirst: true, out _) >= 0;

    private int Search(Vector3 origin, Vector3 direction, float reach, bool stopAtFirst, out Vector2 weights)
    {
        // The nudge keeps a ray that runs along an axis from dividing by zero.
        var inverse = Vector3.One / (direction + new Vector3(1e-20f));
        Span<int> waiting = stackalloc int[DeepestTree];
        int count = 1;
        int nearest = -1;
        weights = default;
        while (count > 0)
        {
            ref var branch = ref branches[waiting[--count]];
            if (!branch.Box.IsCrossed(origin, inverse, reach))
                continue;

            if (branch.Count == 0)
            {
                waiting[count++] = branch.First;
                waiting[count++] = branch.First + 1;
            }

            for (int index = branch.First; index < branch.First + branch.Count; index++)
            {
                if (!facets[index].IsHit(origin, direction, ref reach, ref weights))
                    continue;
                if (stopAtFirst)
                    return index;

                nearest = index;
            }
        }

        return nearest;
    }

    private void Grow(int branch, int first, int count)
    {
        var span = facets.AsSpan(first, count);
        var box = Bounds.Empty;
        foreach (var facet in span)
            box = box.With(facet.Box);

        if (count <= FacetsPerLeaf)
        {
            branches[branch] = new(box, first, count);
            return;
        }

        int left = Partition(span);
        int children = branchCount;
        branchCount += 2;
        branches[branch] = new(box, children, 0);
        Grow(children, first, left);
        Grow(children + 1, first + left, count - left);
    }

    /// <summary>Sorts the facets along the axis that parts them best, and says how many belong to the first part.</summary>
    private static int Partition(Span<Facet> span)
    {
        var best = (Cost: float.MaxValue, Axis: 0, Left: 0);
        float[] leftCosts = new float[span.Length];
        for (int axis = 0; axis < 3; axis++)
        {
            Sort(span, axis);
            var (left, right) = (Bounds.Empty, Bounds.Empty);
            for (int count = 1; count < span.Length; count++)
            {
                left = left.With(span[count - 1].Box);
                leftCosts[count] = left.Area * count;
            }

            for (int count = span.Length - 1; count > 0; count--)
            {
                right = right.With(span[count].Box);
                float cost = leftCosts[count] + right.Area * (span.Length - count);
                if (cost < best.Cost)
                    best = (cost, axis, count);
            }
        }

        Sort(span, best.Axis);
        return best.Left;
    }

    private static void Sort(Span<Facet> span, int axis)
    {
        float[] centres = new float[span.Length];
        for (int index = 0; index < span.Length; index++)
            centres[index] = (span[index].Box.Low + span[index].Box.High)[axis];

        centres.AsSpan().Sort(span);
    }

    /// <summary>A leaf of <paramref name="Count"/> facets or, when that is zero, a fork into two neighbouring branches.</summary>
    private readonly record struct Branch(Bounds Box, int First, int Count);
}
