namespace TuneBay.Engine.Graphics;

/// <summary>The settings of one quality level. A change shows in the next frame.</summary>
public sealed class RenderQuality
{
    /// <summary>
    /// Shut lines and spokes are thinner than a pixel. With fewer samples they break into dots that no filter can mend, but one
    /// sample, whose edges a filter smooths, costs far less.
    /// </summary>
    public const int EnoughSamples = 4;

    /// <summary>How far from the camera things cast shadows, in metres. At 0 there are none.</summary>
    public float ShadowDistance { get; set; }

    /// <summary>The side of the shadow map in texels. More gives sharper edges, and costs fill and memory.</summary>
    public int ShadowResolution { get; set; } = 1024;

    /// <summary>The size of the 3D picture against the screen's. The interface is always drawn at full size.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Samples for each pixel: one, or several up to what the device can take.</summary>
    public int AntiAliasingSamples { get; set; } = EnoughSamples;

    /// <summary>The samples that a device which can take at most <paramref name="most"/> draws with.</summary>
    public int SamplesWithin(int most) => Math.Clamp(AntiAliasingSamples, 1, Math.Max(most, 1));
}
