/*
 * Checks what lights, shadows and post-processing do to the brightness of chosen points. The
 * reflection probe is switched off for the whole class, so the brightness of a lit panel comes
 * from the lights a test adds. The shadow test keeps one device through several changes, to catch
 * a shadow map that is not redrawn; the others judge a single capture.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;

namespace TuneBay.Rendering.Tests;

public sealed class LightTests : RenderingTest
{
    private readonly Material matte = new() { Smoothness = 0 };

    public LightTests() => Probe.IsEnabled = false;

    /// <summary>
    /// The light is 1 in front of the panel, so the origin is 1 away and the point at x = 1 about
    /// 1.41. A range of 1.3 reaches only the first and 0.9 neither. That second point is also 45
    /// degrees off the axis, outside the spot's cone. The mask ~1 leaves out the panel's layer.
    /// </summary>
    [Theory]
    [InlineData(LightKind.Directional, 9, -1, true, true)]
    [InlineData(LightKind.Directional, 9, ~1, false, false)]
    [InlineData(LightKind.Point, 9, -1, true, true)]
    [InlineData(LightKind.Point, 1.3f, -1, true, false)]
    [InlineData(LightKind.Point, 0.9f, -1, false, false)]
    [InlineData(LightKind.Spot, 9, -1, true, false)]
    public void A_light_reaches_what_lies_in_its_range_cone_and_layers(LightKind kind, float range, int mask, bool ahead, bool aside)
    {
        AddPanel(matte);
        var light = new Light { Kind = kind, Range = range, OuterAngle = 25, CullingMask = mask };
        Scene.Add("Light").Add(light).Transform.Position = new Vector3(0, 0, -1);

        Texture picture = Driver.Capture();

        Assert.Equal((ahead, aside), (At(picture, 0, 0).G > 0.3f, At(picture, 1, 0).G > 0.3f));
    }

    [Theory]
    [InlineData(MaterialKind.Lit)]
    [InlineData(MaterialKind.Unlit)]
    public void A_shadow_falls_away_from_the_light_and_follows_its_caster_until_switched_off(MaterialKind receiver) => OnOneDevice(device =>
    {
        AddPanel(new Material(receiver) { Smoothness = 0 });
        MeshRenderer caster = AddPanel(matte, z: -1, size: 0.5f);
        // Tilted 45 degrees, the light carries the shadow down as far as the caster stands in
        // front, 1 unit, so it is looked for at y = -1.
        Scene.Add("Light").Add(new Light()).Transform.EulerAngles = new Vector3(45, 0, 0);
        device.Quality = new RenderQuality { ShadowDistance = 15 };
        Assert.Equal((true, false), Shaded());

        caster.Transform.Position += Vector3.UnitX;
        Assert.Equal((false, true), Shaded());
        // The settings object is changed in place and not replaced, so the device has to notice
        // new values in the object it already holds.
        device.Quality.ShadowResolution = 256; // a new map, drawn afresh
        Assert.Equal((false, true), Shaded());

        device.Quality.ShadowDistance = 0;
        Assert.Equal((false, false), Shaded());

        (bool Middle, bool Right) Shaded()
        {
            Texture picture = Draw(device);
            return (At(picture, 0, -1).G < 0.75f, At(picture, 1, -1).G < 0.75f);
        }
    });

    [Fact]
    public void Post_processing_spreads_what_glows_but_not_what_is_merely_white_and_darkens_the_corners()
    {
        Camera.PostProcessing = true;
        Camera.Background = new Colour(0.3f, 0.3f, 0.3f);
        AddPanel(new Material { Emission = new Vector3(10) }, size: 0.5f).Transform.Position = new Vector3(0, 0.6f, 0);
        AddPanel(Unlit(Colour.White), size: 0.5f).Transform.Position = new Vector3(0, -0.6f, 0);

        Texture picture = Driver.Capture();

        // The panels end at x = 0.25, so 0.29 is just outside them, on the 0.3 background. Beside
        // the glow it must be brighter than that, beside plain white unchanged, and in the corner
        // darker.
        Assert.InRange(At(picture, 0.29f, 0.6f).G, 0.36f, 0.8f);
        Assert.Equal(0.3f, At(picture, 0.29f, -0.6f).G, tolerance: 0.01f);
        Assert.InRange(picture[0, 0].G, 0.1f, 0.25f);
    }
}
