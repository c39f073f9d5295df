namespace TuneBay.Art.Surroundings.Painting;

/// <summary>Randomness that is the same on every run. All values lie between 0 and 1.</summary>
internal static class Noise
{
    private const int Unrepeated = 1 << 20;

    public static float Hash(int x, int y = 0)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x7FEB352D + 0x632BE5AB;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>The same throughout each unit square.</summary>
    public static float Cell(Vector2 place) => Hash((int)Floor(place.X), (int)Floor(place.Y));

    /// <summary>Soft blobs about one unit across.</summary>
    /// <param name="period">A power of two, after which the blobs repeat.</param>
    public static float Smooth(Vector2 place, int period = Unrepeated)
    {
        int x = (int)Floor(place.X);
        int y = (int)Floor(place.Y);
        int mask = period - 1;
        var share = place - new Vector2(x, y);
        share *= share * (new Vector2(3) - 2 * share);
        float lower = Lerp(Hash(x & mask, y & mask), Hash((x + 1) & mask, y & mask), share.X);
        float upper = Lerp(Hash(x & mask, (y + 1) & mask), Hash((x + 1) & mask, (y + 1) & mask), share.X);
        return Lerp(lower, upper, share.Y);
    }

    /// <summary>Blobs upon blobs, each layer half the size of the one before and a little over half as strong.</summary>
    public static float Fractal(Vector2 place, int layers, int period = Unrepeated)
    {
        float total = 0;
        float weights = 0;
        float weight = 1;
        for (int layer = 0; layer < layers; layer++)
        {
            total += weight * Smooth(place, period << layer);
            weights += weight;
            weight *= .56f;
            place = 2 * place + new Vector2(17.3f, 9.7f);
        }

        return total / weights;
    }

    /// <summary>Turns noise into a factor that strays from 1 by at most <paramref name="amount"/>.</summary>
    public static float Vary(float noise, float amount) => 1 + amount * (2 * noise - 1);
}
