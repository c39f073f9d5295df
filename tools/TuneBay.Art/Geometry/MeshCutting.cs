namespace TuneBay.Art.Geometry;

/// <summary>Cuts meshes along the zero of a field. Every decision is made per edge, so neighbours agree without any topology.</summary>
internal static class MeshCutting
{
    private const int DeepestRefinement = 16;
    private const float ShortestRefinedEdge = .012f;
    private const float NearEnoughToLine = .0008f;
    private const float UsualRefinement = 1.25f;

    /// <summary>Splits every edge for which the rule returns a vertex, longest first, until it returns none.</summary>
    public static Mesh Refine(this Mesh mesh, Func<Vertex, Vertex, Vertex?> rule)
    {
        var result = new Mesh();
        result.Triangles.Capacity = (int)(mesh.Triangles.Count * UsualRefinement);
        foreach (var triangle in mesh.Triangles)
            Visit(triangle, 0);

        return result;

        void Visit(Triangle triangle, int depth)
        {
            (Triangle Turned, Vertex Middle, float Length)? longest = null;
            for (int edge = 0; edge < 3 && depth < DeepestRefinement; edge++, triangle = triangle.Rolled())
            {
                float length = Vector3.DistanceSquared(triangle.A.Position, triangle.B.Position);
                if (length > (longest?.Length ?? 0) && rule(triangle.A, triangle.B) is { } middle)
                    longest = (triangle, middle, length);
            }

            if (longest is not { } split)
            {
                result.Triangles.Add(triangle);
                return;
            }

            Visit(split.Turned with { B = split.Middle }, depth + 1);
            Visit(split.Turned with { A = split.Middle }, depth + 1);
        }
    }

    /// <summary>Runs a chain of edges along the field's zero line, within a region; each new vertex is settled into place.</summary>
    public static Mesh Score(this Mesh mesh, Field line, Func<Vector3, bool> within, Func<Vertex, Vertex> settle) => mesh.Refine((a, b) =>
    {
        float atA = line(a.Position);
        float atB = line(b.Position);
        if (atA * atB >= 0 || Min(Abs(atA), Abs(atB)) < NearEnoughToLine || !within(a.Position) || !within(b.Position))
            return null;

        return settle(atA < 0 ? Cross(line, a, b) : Cross(line, b, a));
    });

    /// <summary>Cuts along an outline, first refining where it bends; a strip as wide as the gap is discarded.</summary>
    public static (Mesh Inside, Mesh Outside) Split(this Mesh mesh, Field outline, float gap = 0, float tolerance = .002f)
    {
        var fine = mesh.Refine((a, b) =>
        {
            float length = Vector3.Distance(a.Position, b.Position);
            if (length < ShortestRefinedEdge)
                return null;

            float atMiddle = outline((a.Position + b.Position) / 2);
            if (Abs(atMiddle) > length)
                return null;

            float bend = Abs(atMiddle - (outline(a.Position) + outline(b.Position)) / 2);
            return bend > tolerance + Abs(atMiddle) * .2f ? Vertex.Mix(a, b, .5f) : null;
        });
        return (fine.Keep(point => outline(point) + gap / 2), fine.Keep(point => gap / 2 - outline(point)));
    }

    /// <summary>The part where the field is negative. The cut is its <see cref="Mesh.Rim"/>.</summary>
    public static Mesh Keep(this Mesh mesh, Field field)
    {
        // Counting first spares a large mesh from being copied over and over as it grows.
        (bool A, bool B, bool C)[] kept =
            [.. mesh.Triangles.Select(each => (field(each.A.Position) < 0, field(each.B.Position) < 0, field(each.C.Position) < 0))];
        var result = new Mesh();
        result.Triangles.Capacity = kept.Sum(has => has.A && has.B && has.C ? 1 : has.A || has.B || has.C ? 2 : 0);
        foreach (var (triangle, (hasA, hasB, hasC)) in mesh.Triangles.Zip(kept))
        {
            if (hasA && hasB && hasC)
                result.Triangles.Add(triangle);
            else if (hasA != hasB && hasB == hasC)
                Clip(result, field, triangle, hasA);
            else if (hasA != hasB)
                Clip(result, field, triangle.Rolled(), hasB);
            else if (hasA != hasC)
                Clip(result, field, triangle.Rolled().Rolled(), hasC);
        }

        return result;
    }

    /// <summary>The mesh with all of its open edges as its rim, whichever cut left them.</summary>
    public static Mesh Bordered(this Mesh mesh)
    {
        var edges = mesh.Triangles.SelectMany(triangle => new[] { triangle, triangle.Rolled(), triangle.Rolled().Rolled() }).ToList();
        var walked = edges.Select(edge => (edge.A.Position, edge.B.Position)).ToHashSet();
        var result = new Mesh(mesh.Triangles);
        result.Rim.AddRange(edges.Where(edge => !walked.Contains((edge.B.Position, edge.A.Position))).Select(edge => (edge.A, edge.B)));
        return result;
    }

    /// <summary>
    /// A wall from the rim to wherever each of its vertices is sent. It carries the surface on round the edge: sent behind the
    /// mesh it faces away from it, like the side of a slab, and sent in front it faces the mesh, like the side of a tray.
    /// </summary>
    public static Mesh Wall(this Mesh mesh, Func<Vertex, Vector3> destination)
    {
        var corners = new Dictionary<Vector3, (Vector3 Far, Vector3 Facing)>();
        foreach (var (start, end) in mesh.Rim)
        {
            foreach (var vertex in (ReadOnlySpan<Vertex>)[start, end])
            {
                var corner = corners.TryGetValue(vertex.Position, out var known) ? known : (Far: destination(vertex), Facing: default);
                corner.Facing += Vector3.Cross(corner.Far - vertex.Position, end.Position - start.Position);
                corners[vertex.Position] = corner;
            }
        }

        var wall = new Mesh();
        foreach (var (start, end) in mesh.Rim)
            wall.Add(Near(start), Far(start), Far(end), Near(end));

        return wall;

        Vertex Near(Vertex vertex) => vertex with { Normal = Unit(corners[vertex.Position].Facing) };
        Vertex Far(Vertex vertex) => Near(vertex) with { Position = corners[vertex.Position].Far };
    }

    /// <summary>Clips a triangle whose first corner is alone on its side of the field.</summary>
    private static void Clip(Mesh result, Field field, Triangle triangle, bool keepsLoneCorner)
    {
        var (lone, next, last) = triangle;
        if (keepsLoneCorner)
        {
            var leaving = Cross(field, lone, next);
            var returning = Cross(field, lone, last);
            result.Add(lone, leaving, returning);
            result.Rim.Add((leaving, returning));
        }
        else
        {
            var returning = Cross(field, next, lone);
            var leaving = Cross(field, last, lone);
            result.Add(returning, next, last, leaving);
            result.Rim.Add((leaving, returning));
        }
    }

    /// <summary>Always searches an edge in the same direction, so that both sides of a cut get the very same vertex.</summary>
    private static Vertex Cross(Field field, Vertex inside, Vertex outside)
    {
        var (near, far) = (inside.Position, outside.Position);
        return (near.X, near.Y, near.Z).CompareTo((far.X, far.Y, far.Z)) < 0
            ? Vertex.Mix(inside, outside, Crossing(field, near, far))
            : Vertex.Mix(outside, inside, Crossing(point => -field(point), far, near));
    }
}
