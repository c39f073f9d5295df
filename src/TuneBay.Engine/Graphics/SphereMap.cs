using System.Runtime.CompilerServices;

namespace TuneBay.Engine.Graphics;

/// <summary>
/// Linear light from every direction, on one disc of equal areas: straight up is the centre and straight down the rim.
/// Unlike a cube it has no seams and takes a single plain look-up, which is what software rendering needs.
/// </summary>
public sealed class SphereMap
{
    private readonly Vector3[] texels;

    /// <param name="lightFrom">Called for each texel's direction, on several threads at once.</param>
    internal SphereMap(int size, Func<Vector3, Vector3> lightFrom)
    {
        Size = size;
        texels = new Vector3[size * size];
        Parallel.For(0, size, y => FillRow(y, lightFrom));
    }

    public int Size { get; }

    /// <summary>Rows run along +x and follow one another along +z. The corners outside the disc repeat its rim.</summary>
    public ReadOnlySpan<Vector3> Texels => texels;

    /// <param name="direction">Of unit length.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Sample(Vector3 direction)
    {
        Vector2 onDisc = new Vector2(direction.X, direction.Z) / MathF.Sqrt(2 * direction.Y + 2.0001f);
        return Bilinear(texels, Size, Size, onDisc * 0.5f + new Vector2(0.5f));
    }

    /// <param name="place">From (0, 0) to (1, 1).</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector3 Bilinear(Vector3[] pixels, int width, int height, Vector2 place)
    {
        var size = new Vector2(width, height);
        Vector2 at = Vector2.ClampNative(place * size - new Vector2(0.5f), Vector2.Zero, size - Vector2.One);
        (int x, int y) = ((int)at.X, (int)at.Y);
        int first = y * width + x;
        int right = x + 1 < width ? 1 : 0;
        int below = y + 1 < height ? width : 0;
        return Vector3.Lerp(
            Vector3.Lerp(pixels[first], pixels[first + right], at.X - x),
            Vector3.Lerp(pixels[first + below], pixels[first + below + right], at.X - x),
            at.Y - y);
    }

    /// <summary>The direction of a texel, or null for one outside the disc.</summary>
    internal Vector3? DirectionInside(int index) =>
        OnDisc(index % Size, index / Size) is var at && at.LengthSquared() < 1 ? Direction(at) : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Direction(Vector2 onDisc)
    {
        const float Rim = 0.9995f;
        onDisc *= Rim / Math.Max(onDisc.Length(), Rim);
        float spread = 2 * MathF.Sqrt(1 - onDisc.LengthSquared());
        return new Vector3(onDisc.X * spread, 1 - 2 * onDisc.LengthSquared(), onDisc.Y * spread);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 OnDisc(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * (2f / Size) - Vector2.One;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRow(int y, Func<Vector3, Vector3> lightFrom)
    {
        for (int x = 0; x < Size; x++)
            texels[y * Size + x] = lightFrom(Direction(OnDisc(x, y)));
    }
}
