namespace TuneBay.Art.Models;

/// <summary>Brings light of any brightness within what a picture can hold.</summary>
internal static class Exposure
{
    private const float Shoulder = .55f;

    /// <summary>Rolls off the highlights, each channel by itself, so that the heart of a coloured light turns white.</summary>
    public static Vector3 RollOff(Vector3 radiance)
    {
        var excess = Vector3.Max(radiance - new Vector3(Shoulder), Vector3.Zero);
        return radiance - excess + excess * (1 - Shoulder) / (excess + new Vector3(1 - Shoulder));
    }
}
