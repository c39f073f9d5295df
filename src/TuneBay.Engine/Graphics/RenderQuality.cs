namespace TuneBay.Engine.Graphics;

/// <summary>The settings of one quality level. A change shows in the next frame.</summary>
public sealed class RenderQuality
{
    /// <summary>How far from the camera things cast shadows, in metres. At 0 there are none.</summary>
    public float ShadowDistance { get; set; }

    /// <summary>The size of the 3D picture against the screen's. The interface is always drawn at full size.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Samples for each pixel. At 1 edges are still smoothed, by cheaper means.</summary>
    public int AntiAliasingSamples { get; set; } = 1;
}
