using System.Runtime.CompilerServices;
using TuneBay.Engine.Assets;

namespace TuneBay.Engine.Graphics;

/// <summary>The light that reaches a point from every direction, blurred in advance for surfaces of every roughness.</summary>
public sealed class Panorama : Asset
{
    /// <summary>Map n of the <see cref="Reflections"/> is for a squared roughness of this times (2ⁿ - 1).</summary>
    public const float LobeStep = 0.02f;

    private const int SharpestSize = 512;
    private const int LevelCount = 6;
    private const int MatteLevel = 3;
    private const float GoldenAngle = 2.3999632f;

    private readonly Vector3[] matte;

    /// <param name="pixels">
    /// Linear light in rows from straight up to straight down. The middle column lies towards +z, and +x is a quarter turn to its right.
    /// </param>
    public Panorama(int width, int height, Vector3[] pixels)
    {
        var levels = new SphereMap[LevelCount];
        levels[0] = new SphereMap(SharpestSize, new Equirectangular(width, height, pixels).Sample);
        var shrunk = new SphereMap[LevelCount];
        shrunk[0] = levels[0];
        for (int level = 1; level < LevelCount; level++)
            shrunk[level] = new SphereMap(SharpestSize >> level, shrunk[level - 1].Sample);

        for (int level = 1; level < LevelCount; level++)
            levels[level] = new SphereMap(SharpestSize >> level, new Lobe(shrunk, level).Gather);

        Reflections = levels;
        matte = FitMatte(shrunk[MatteLevel]);
    }

    /// <summary>What a surface mirrors, from polished to rough. Each map is half the size of the one before.</summary>
    public IReadOnlyList<SphereMap> Reflections { get; }

    /// <summary>
    /// How bright a white matte surface is, as a polynomial in its normal: the factors of 1, x, y, z, xy, yz, zx, 3y² - 1 and x² - z².
    /// </summary>
    public ReadOnlySpan<Vector3> Matte => matte;

    /// <summary>Spherical harmonics up to the second order, each scaled by what a cosine lobe leaves of it.</summary>
    private static Vector3[] FitMatte(SphereMap map)
    {
        ReadOnlySpan<float> scales = [1, 2, 2, 2, 15 / 4f, 15 / 4f, 15 / 4f, 5 / 16f, 15 / 16f];
        var sums = new Vector3[scales.Length];
        int count = 0;
        for (int texel = 0; texel < map.Texels.Length; texel++)
        {
            if (map.DirectionInside(texel) is not { X: float x, Y: float y, Z: float z })
                continue;

            Vector3 light = map.Light(texel);
            ReadOnlySpan<float> terms = [1, x, y, z, x * y, y * z, z * x, 3 * y * y - 1, x * x - z * z];
            for (int i = 0; i < terms.Length; i++)
                sums[i] += light * (terms[i] * scales[i]);

            count++;
        }

        return Array.ConvertAll(sums, sum => sum / count);
    }

    private sealed class Equirectangular(int width, int height, Vector3[] pixels)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Vector3 Sample(Vector3 direction) => SphereMap.Bilinear(
            new SphereMap.Plain(pixels),
            width,
            height,
            new Vector2(MathF.Atan2(direction.X, direction.Z) / MathF.Tau + 0.5f, MathF.Acos(direction.Y) / MathF.PI));
    }

    /// <summary>A GGX lobe as a spiral of rays. Where they are sparse they read a coarser map, so a few leave no noise.</summary>
    private sealed class Lobe
    {
        private readonly (Vector3 Direction, SphereMap Source)[] rays;
        private readonly float totalWeight;

        public Lobe(SphereMap[] shrunk, int level)
        {
            int count = 6 << level;
            float widthSquared = MathF.Pow(LobeStep * ((1 << level) - 1), 2);
            List<(Vector3, SphereMap)> found = [];
            for (int i = 0; i < count; i++)
            {
                float share = (i + 0.5f) / count;
                float cosineSquared = (1 - share) / (1 + (widthSquared - 1) * share);
                float rise = 2 * cosineSquared - 1;
                if (rise <= 0)
                    break;

                float density = widthSquared / (4 * MathF.PI * MathF.Pow(cosineSquared * (widthSquared - 1) + 1, 2));
                float texelsCovered = SharpestSize * SharpestSize / (16 * count * density);
                int source = Math.Clamp((int)MathF.Round(MathF.Log2(texelsCovered) / 2), 0, shrunk.Length - 1);
                (float sine, float cosine) = MathF.SinCos(i * GoldenAngle);
                found.Add((new Vector3(new Vector2(cosine, sine) * MathF.Sqrt(1 - rise * rise), rise), shrunk[source]));
                totalWeight += rise;
            }

            rays = [.. found];
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Vector3 Gather(Vector3 axis)
        {
            // The frame that the shortest turn from straight up gives, which varies smoothly over the whole disc.
            float bend = 1 / (1 + axis.Y);
            var across = new Vector3(1 - axis.X * axis.X * bend, -axis.X, -axis.X * axis.Z * bend);
            var along = Vector3.Cross(across, axis);
            Vector3 sum = Vector3.Zero;
            foreach ((Vector3 ray, SphereMap source) in rays)
                sum += source.Sample(across * ray.X + along * ray.Y + axis * ray.Z) * ray.Z;

            return sum / totalWeight;
        }
    }
}
