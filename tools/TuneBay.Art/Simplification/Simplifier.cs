/*
 * Thins out a part's triangles by collapsing short edges, one junction at a time. Simplified links
 * facets and junctions both ways, then sweeps the junctions with a growing reach. TryRemove picks
 * the neighbours a junction may go to, and TryMerge plans the new shapes and checks them through
 * TryHandOver. Planning touches only local lists, so a refused merge leaves the mesh as it was,
 * and Merge alone rewires it. Facets carry the vertices they absorbed from merge to merge, so
 * errors are measured against the vertices first read, not against the last result.
 */
namespace TuneBay.Art.Simplification;

/// <summary>
/// Removes the vertices that add nothing to a part's shape or shading, of which cutting leaves very many. Each is merged into a
/// neighbour, so no vertex moves. All materials are simplified together, and the seams between them stay closed.
/// </summary>
internal static class Simplifier
{
    /// <summary>Occlusion is baked into vertices, so even flat surfaces need some.</summary>
    private const float LongestEdge = .22f;
    /// <summary>
    /// Compared with the drift summed over successive removals, not with the error of a single one.
    /// </summary>
    private const float SeamTolerance = .0007f;
    private const float MatteSeamTolerance = .002f;

    /// <summary>Short edges go first, which keeps triangles well shaped.</summary>
    private static readonly float[] ReachOfPasses = [.004f, .015f, .04f, .09f, .15f];

    public static Part Simplified(this Part part)
    {
        var junctions = new Dictionary<Vector3, Junction>();
        // Junctions are found by exact position, so vertices that differ in normal, colour or
        // material still share one, and a merge moves them together.
        Junction At(Vertex vertex) =>
            junctions.TryGetValue(vertex.Position, out var known) ? known : junctions[vertex.Position] = new(vertex.Position);
        List<Facet> facets =
        [
            .. from primitive in part.Primitives
               from triangle in primitive.Mesh.Triangles
               select new Facet(primitive.Material, triangle, [At(triangle.A), At(triangle.B), At(triangle.C)]),
        ];
        foreach (var facet in facets)
        {
            foreach (var junction in facet.Junctions)
                junction.Facets.Add(facet);
        }

        foreach (float reach in ReachOfPasses)
        {
            // Junctions already merged away stay in the dictionary, but their facet lists are
            // empty, so they have no neighbours and TryRemove returns at once.
            foreach (var junction in junctions.Values)
                TryRemove(junction, reach);
        }

        var result = new Part();
        foreach (var group in facets.Where(facet => !facet.IsRemoved).GroupBy(facet => facet.Material))
            result.Add(group.Key, new Mesh(group.Select(facet => facet.Triangle)));

        return result;
    }

    private static void TryRemove(Junction junction, float reach)
    {
        float Distance(Junction other) => Vector3.Distance(junction.Position, other.Position);
        List<Junction> targets = [.. junction.Neighbours];
        if (!targets.Exists(target => Distance(target) < reach))
            return;

        // A junction on a seam may only slide along it, and one where seams meet must stay.
        var seams = targets.FindAll(junction.HasSeamTo);
        // Adding the drift already inherited stops many small steps from bending a seam unnoticed.
        // With a drift of .0003 and a distance of .0005 the sum is .0008: too much for
        // SeamTolerance, but allowed where all facets are matte.
        float drift = seams is [var before, var after] ? junction.Drift + junction.DistanceTo(before, after) : 0;
        // A single facet that is not matte is enough to impose the strict tolerance.
        float tolerance = junction.Facets.TrueForAll(facet => facet.IsMatte) ? MatteSeamTolerance : SeamTolerance;
        if (seams.Count is not (0 or 2) || drift > tolerance)
            return;

        // On a seam only its two ends are candidates, since merging into any other neighbour would
        // pull the seam off its line.
        var nearestFirst = (seams.Count > 0 ? seams : targets).Where(target => Distance(target) < reach).OrderBy(Distance);
        // Any stops at the first merge that succeeds. Both ends then inherit the drift, keeping
        // their own if it is larger.
        if (nearestFirst.Any(target => TryMerge(junction, target)))
            seams.ForEach(end => end.Drift = Max(end.Drift, drift));
    }

    private static bool TryMerge(Junction junction, Junction target)
    {
        // Facets that hold both junctions would collapse to a line, so they go; the others stretch
        // to the target.
        var vanishing = junction.Facets.FindAll(facet => facet.Touches(target));
        List<Stretch> stretches = [];
        foreach (var facet in junction.Facets.Where(facet => !facet.Touches(target)))
        {
            // The target may have several vertices, differing in normal or colour. A vanishing
            // facet that matches this one at the junction shows which of them continues its
            // surface; without such a donor the merge is refused.
            if (vanishing.Find(other => other.Continues(facet, junction)) is not { } donor)
                return false;

            var shape = facet.WithCorner(junction, donor.CornerAt(target));
            // A dot product below .5 means that the facet would turn by more than 60 degrees, or
            // even flip over.
            if (Vector3.Dot(Unit(shape.Face), Unit(facet.Triangle.Face)) < .5f || !IsWellShaped(shape))
                return false;

            stretches.Add(new(facet, shape, []));
        }

        // Vanishing facets are asked too, because their corner and absorbed vertices also need a
        // new home.
        if (!junction.Facets.TrueForAll(facet => TryHandOver(facet, junction, stretches)))
            return false;

        Merge(junction, target, vanishing, stretches);
        return true;
    }

    /// <summary>Finds a stretched facet to stand for each vertex that an old one stood for.</summary>
    private static bool TryHandOver(Facet facet, Junction junction, List<Stretch> stretches)
    {
        // Only facets of the same material with the same corner here may inherit, so nothing is
        // handed across a seam.
        var heirs = stretches.FindAll(stretch => stretch.Facet.Continues(facet, junction));
        var corner = facet.CornerAt(junction);
        // Facets round a junction often share its corner, which needs to be handed over just once.
        bool cornerIsHandedOver = heirs.Exists(heir => heir.Absorbed.Contains(corner));
        foreach (var vertex in cornerIsHandedOver ? facet.Absorbed : facet.Absorbed.Prepend(corner))
        {
            // The heir is the shape that holds the vertex deepest inside, or misses it least:
            // smallest weights of .2 and -.1 choose the first.
            var heir = heirs.MaxBy(stretch => Smallest(stretch.Shape.Weights(vertex.Position)));
            if (heir is null || !heir.Facet.CanStandFor(vertex, heir.Shape))
                return false;

            heir.Absorbed.Add(vertex);
        }

        return true;
    }

    /// <summary>
    /// Must run only after every check has passed, as nothing here can be undone.
    /// </summary>
    private static void Merge(Junction junction, Junction target, List<Facet> vanishing, List<Stretch> stretches)
    {
        foreach (var facet in vanishing)
        {
            facet.IsRemoved = true;
            foreach (var corner in facet.Junctions)
                corner.Facets.Remove(facet);
        }

        foreach (var (facet, shape, absorbed) in stretches)
        {
            facet.Triangle = shape;
            // Replaces the old list, whose vertices have already been shared out among the heirs.
            facet.Absorbed = absorbed;
            facet.Junctions[Array.IndexOf(facet.Junctions, junction)] = target;
            target.Facets.Add(facet);
        }

        // Marks the junction as gone for the passes still to come.
        junction.Facets.Clear();
    }

    /// <summary>
    /// Both limits are strict, and the second grows with the longest edge: at .1 the face vector
    /// must be longer than .00002.
    /// </summary>
    private static bool IsWellShaped(Triangle shape)
    {
        const float ThinnestSliver = .0002f;
        var (a, b, c) = (shape.A.Position, shape.B.Position, shape.C.Position);
        float longest = Max(Vector3.Distance(a, b), Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
        return longest < LongestEdge && shape.Face.Length() > longest * ThinnestSliver;
    }

    private static float Smallest(Vector3 values) => Min(values.X, Min(values.Y, values.Z));

    /// <summary>What a facet would become if a merge went ahead.</summary>
    private sealed record Stretch(Facet Facet, Triangle Shape, List<Vertex> Absorbed);
}
