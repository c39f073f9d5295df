using System.Runtime.CompilerServices;

namespace TuneBay.Engine.Graphics;

/// <summary>
/// Linear light from every direction, on one disc of equal areas: straight up is the centre and straight down the rim.
/// Unlike a cube it has no seams and takes a single plain look-up, which is what software rendering needs.
/// </summary>
/// <remarks>
/// Each texel is kept as the graphics device keeps it, in 32 bits: nine of mantissa for each channel and five of an exponent that
/// they share. A panorama holds six maps for as long as it is loaded, and in floats they would take three times the memory.
/// </remarks>
public sealed class SphereMap
{
    private const int MantissaBits = 9;
    private const int ExponentBias = 15;
    private const int MantissaMask = (1 << MantissaBits) - 1;

    /// <summary>The brightest that the format holds: 511/512 of 2¹⁶.</summary>
    private const float Brightest = 65408;

    private readonly uint[] texels;

    /// <param name="lightFrom">Called for each texel's direction, on several threads at once.</param>
    internal SphereMap(int size, Func<Vector3, Vector3> lightFrom)
    {
        Size = size;
        texels = new uint[size * size];
        Parallel.For(0, size, y => FillRow(y, lightFrom));
    }

    public int Size { get; }

    /// <summary>
    /// Rows run along +x and follow one another along +z. The corners outside the disc repeat its rim. Each is red, green and blue
    /// from the lowest bits up, then the exponent, as <see cref="Unpack"/> reads them.
    /// </summary>
    public ReadOnlySpan<uint> Texels => texels;

    /// <param name="direction">Of unit length.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Sample(Vector3 direction)
    {
        Vector2 onDisc = new Vector2(direction.X, direction.Z) / MathF.Sqrt(2 * direction.Y + 2.0001f);
        return Bilinear(new Packed(texels), Size, Size, onDisc * 0.5f + new Vector2(0.5f));
    }

    /// <summary>Light that is not negative, to within the format's steps.</summary>
    public static Vector3 Unpack(uint texel) =>
        new Vector3(texel & MantissaMask, (texel >> MantissaBits) & MantissaMask, (texel >> (2 * MantissaBits)) & MantissaMask)
        * MathF.ScaleB(1, (int)(texel >> (3 * MantissaBits)) - ExponentBias - MantissaBits);

    /// <summary>The nearest texel, with the exponent that the brightest channel needs; what is dark or not a number goes to black.</summary>
    public static uint Pack(Vector3 light)
    {
        static float Held(float channel) => float.IsNaN(channel) ? 0 : Math.Clamp(channel, 0, Brightest);
        light = new Vector3(Held(light.X), Held(light.Y), Held(light.Z));
        float brightest = Math.Max(light.X, Math.Max(light.Y, light.Z));
        if (brightest == 0)
            return 0;

        int exponent = Math.Max(-ExponentBias - 1, MathF.ILogB(brightest)) + 1 + ExponentBias;
        if (MathF.Round(MathF.ScaleB(brightest, ExponentBias + MantissaBits - exponent)) > MantissaMask)
            exponent++;

        Vector3 mantissas = Vector3.Round(light * MathF.ScaleB(1, ExponentBias + MantissaBits - exponent));
        return (uint)mantissas.X | ((uint)mantissas.Y << MantissaBits) | ((uint)mantissas.Z << (2 * MantissaBits)) | ((uint)exponent << (3 * MantissaBits));
    }

    /// <param name="place">From (0, 0) to (1, 1).</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector3 Bilinear<TTexels>(TTexels pixels, int width, int height, Vector2 place)
        where TTexels : struct, ITexels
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

    /// <summary>The light of one texel.</summary>
    internal Vector3 Light(int index) => Unpack(texels[index]);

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
            texels[y * Size + x] = Pack(lightFrom(Direction(OnDisc(x, y))));
    }

    /// <summary>Where <see cref="Bilinear"/> reads its texels, so that each kind of storage gets code of its own.</summary>
    internal interface ITexels
    {
        Vector3 this[int index] { get; }
    }

    internal readonly struct Plain(Vector3[] texels) : ITexels
    {
        public Vector3 this[int index] => texels[index];
    }

    private readonly struct Packed(uint[] texels) : ITexels
    {
        public Vector3 this[int index] => Unpack(texels[index]);
    }
}
