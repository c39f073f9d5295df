/*
 * Rewrites the lights' culling mask, and the headlights' range, at each late update if they differ
 * from the wanted values. OnStart takes the array lengths once, and the update covers only that
 * many entries, skipping null ones.
 */
using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Garage.Stage;

/// <summary>Keeps lights shining on every layer, and headlights at their range, whatever else changes them during a frame.</summary>
public sealed class ForceLightSettings : Component
{
    /// <summary>
    /// All 32 bits of -1 are set, so the mask includes each layer.
    /// </summary>
    private const int EveryLayer = -1;
    private const float RangeTolerance = 0.01f;

    public Light?[]? headlights;
    public float headlightRange = 50;
    public Light?[]? otherLights;

    /// <summary>
    /// Stays 0 for a null array, for which AsSpan then gives an empty span. An array assigned after
    /// OnStart must be no shorter, or AsSpan throws; extra entries are ignored.
    /// </summary>
    private int _headlightCount;
    private int _otherLightCount;

    protected override void OnStart()
    {
        _headlightCount = headlights?.Length ?? 0;
        _otherLightCount = otherLights?.Length ?? 0;
    }

    protected override void OnLateUpdate()
    {
        foreach (Light? light in headlights.AsSpan(0, _headlightCount))
        {
            if (light is null)
                continue;

            LightEveryLayer(light);
            if (Math.Abs(light.Range - headlightRange) > RangeTolerance)
                light.Range = headlightRange;
        }

        foreach (Light? light in otherLights.AsSpan(0, _otherLightCount))
        {
            if (light is not null)
                LightEveryLayer(light);
        }
    }

    private static void LightEveryLayer(Light light)
    {
        if (light.CullingMask != EveryLayer)
            light.CullingMask = EveryLayer;
    }
}
