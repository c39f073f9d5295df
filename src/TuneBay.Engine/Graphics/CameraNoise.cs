using TuneBay.Engine.World;

namespace TuneBay.Engine.Graphics;

/// <summary>The slow sway of a camera held in the hand.</summary>
public sealed class CameraNoise : ISceneData
{
    /// <summary>Pitch, yaw and roll in degrees, and their rates in hertz. The rates share no period, so the sway never repeats.</summary>
    private static readonly (Vector3 Degrees, Vector3 Hertz)[] Waves =
    [
        (new(0.22f, 0.26f, 0.12f), new(0.131f, 0.097f, 0.073f)),
        (new(0.08f, 0.09f, 0.04f), new(0.367f, 0.293f, 0.241f)),
        (new(0.02f, 0.02f, 0.01f), new(0.911f, 0.787f, 0.677f)),
    ];

    public float AmplitudeGain { get; set; } = 1;

    public float FrequencyGain { get; set; } = 1;

    /// <summary>Euler angles.</summary>
    internal Vector3 SwayAt(double seconds)
    {
        Vector3 sway = Vector3.Zero;
        foreach ((Vector3 degrees, Vector3 hertz) in Waves)
            sway += degrees * Vector3.Sin(hertz * (float)(seconds * FrequencyGain * Math.Tau));

        return sway * AmplitudeGain;
    }
}
