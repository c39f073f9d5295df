namespace TuneBay.Art.Rays;

/// <summary>Spreads rays evenly without chance, so that few are needed and every run gives the same picture.</summary>
internal static class Sampling
{
    private const float GoldenAngle = 2.3999632f;

    /// <summary>The fractional parts of its multiples fill a cube evenly, however many are taken.</summary>
    public static Vector3 Stride => new(.8191725f, .6710436f, .5497005f);

    /// <summary>A whole fan of <see cref="FanRay"/>s, in a spiral that covers it evenly.</summary>
    public static Vector3[] Fan(int rays) => [.. Enumerable.Range(0, rays).Select(ray => FanRay(ray, rays, ray * GoldenAngle))];

    /// <summary>One of a fan of directions round +Z, which is denser where a matte surface takes more of its light.</summary>
    public static Vector3 FanRay(int ray, int rays, float angle)
    {
        float spread = (ray + .5f) / rays;
        var (sine, cosine) = SinCos(angle);
        return new(new Vector2(cosine, sine) * Sqrt(spread), Sqrt(1 - spread));
    }
}
