namespace TuneBay.Art.Occlusion;

/// <summary>What a triangle's rays found for each of its three corners: weighted light, and the weights to divide it by.</summary>
internal readonly record struct CornerLight(Vector3 Light, Vector3 Weight);

/// <summary>Pools the light found by the triangles round each vertex and blurs it along the surface, never over a hard edge.</summary>
internal static class LightSmoothing
{
    private const int Passes = 2;

    /// <summary>The light at each corner of each triangle, in order.</summary>
    public static float[] Smooth(Triangle[] triangles, CornerLight[] gathered)
    {
        var (vertexOf, vertexCount) = Weld(triangles);
        var pools = new Vector2[vertexCount];
        for (int corner = 0; corner < vertexOf.Length; corner++)
        {
            var (light, weight) = gathered[corner / 3];
            pools[vertexOf[corner]] += new Vector2(light[corner % 3], weight[corner % 3]);
        }

        for (int pass = 0; pass < Passes; pass++)
            pools = Blur(pools, vertexOf, triangles);

        return [.. vertexOf.Select(vertex => pools[vertex].Y > 0 ? pools[vertex].X / pools[vertex].Y : 1)];
    }

    /// <summary>Only short edges carry light: small triangles had few rays and are noisy, while large ones have detail to lose.</summary>
    private static Vector2[] Blur(Vector2[] pools, int[] vertexOf, Triangle[] triangles)
    {
        const float Reach = .06f;
        Vector2[] blurred = [.. pools];
        for (int index = 0; index < triangles.Length; index++)
        {
            var triangle = triangles[index];
            for (int edge = 0; edge < 3; edge++, triangle = triangle.Rolled())
            {
                float share = .5f * Exp(-Vector3.DistanceSquared(triangle.A.Position, triangle.B.Position) / Square(Reach));
                int start = vertexOf[index * 3 + edge];
                int end = vertexOf[index * 3 + (edge + 1) % 3];
                blurred[start] += pools[end] * share;
                blurred[end] += pools[start] * share;
            }
        }

        return blurred;
    }

    private static (int[] VertexOf, int Count) Weld(Triangle[] triangles)
    {
        const float PositionSteps = 5003;
        const float NormalSteps = 3.1f;
        var known = new Dictionary<(Vector3, Vector3), int>();
        int IndexOf(Vertex vertex)
        {
            var key = (Vector3.Round(vertex.Position * PositionSteps), Vector3.Round(vertex.Normal * NormalSteps));
            return known.TryAdd(key, known.Count) ? known.Count - 1 : known[key];
        }

        int[] vertexOf = [.. triangles.SelectMany(triangle => new[] { IndexOf(triangle.A), IndexOf(triangle.B), IndexOf(triangle.C) })];
        return (vertexOf, known.Count);
    }
}
