/*
 * Checks that the garage's settings sheet has its effect, is remembered and is shown correctly.
 * The tests tap the controls, then read the outcome from the graphics device, the camera, its
 * orbit and the stored integers. One goes through a restart, one gives the performance read-out
 * known figures and frame times, and one compares captures of the car at the three quality levels.
 * The helpers at the end reduce two captures to a single number, their mean difference in
 * lightness.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;
using TuneBay.Game.Shell.Options;
using TuneBay.Scenes.Look;

namespace TuneBay.Game.Tests.Shell;

public sealed class SettingsTests : GarageTest
{
    private RenderQuality Quality => Driver.Services.Graphics.Quality;

    private CameraController Orbit => Driver.Get<CameraController>();

    private int MipmapLimit => Driver.Services.Graphics.MipmapLimit;

    [Fact]
    public void Every_setting_is_chosen_by_a_tap_kept_in_its_key_and_put_back_after_a_restart()
    {
        // These starting values differ from the ones AssertChosen expects in each place, so no tap
        // can pass without having had an effect.
        Assert.Equal((1f, 0, false, 0), (Quality.RenderScale, Quality.ShadowDistance, Driver.Get<Camera>().PostProcessing, MipmapLimit));
        Assert.Equal((false, 0.7f), (Orbit.isAutoRotateButtonStopped, Orbit.virtualCamera!.Noise!.AmplitudeGain));

        OpenSheet("OpenSettings");
        // The shadow distance depends on two of these controls. It is 0 while shadows are off, and
        // once they are on the level decides: 50 for high, and 30 for medium further down.
        foreach (string control in (string[])["HighQuality", "ShowShadows", "PostEffects", "HalfTextures", "AutoRotate", "CameraShake", "IdleShowcase"])
            Driver.Tap(control);

        // Gives the switches' knobs time to arrive, since their position is compared exactly.
        Driver.Wait(0.3f);
        AssertChosen();
        // The fallback of -1 tells a key that was never written from a stored 0. The last three
        // are 0 because those switches start on and the tap turns them off.
        Assert.Equal(
            [2, 1, 1, 1, 0, 0, 0],
            ((string[])["QualityLevel", "ShadowsEnabled", "PostFXEnabled", "MipmapLimit", "AutoRotateState", "CameraShakeState", "OrginalAoutoCameraState"])
                .Select(key => Driver.Services.Preferences.GetInt(key, -1)));

        // After the restart the same state has to come from the stored keys alone, as nothing is
        // tapped before the second check.
        Driver.Restart();
        OpenSheet("OpenSettings");
        AssertChosen();

        Driver.Tap("MediumQuality");
        Assert.Equal((1, 30f), (Driver.Services.Preferences.GetInt("QualityLevel"), Quality.ShadowDistance));
        // The levels exclude one another: choosing medium also clears high.
        Assert.Equal([false, true, false], ((string[])["LowQuality", "MediumQuality", "HighQuality"]).Select(name => Driver.Find(name).Get<Toggle>()!.IsOn));

        void AssertChosen()
        {
            Assert.Equal((1.5f, 50, true, 1), (Quality.RenderScale, Quality.ShadowDistance, Driver.Get<Camera>().PostProcessing, MipmapLimit));
            Assert.Equal((true, 0f), (Orbit.isAutoRotateButtonStopped, Orbit.virtualCamera!.Noise!.AmplitudeGain));
            Assert.All(["HighQuality", "ShowShadows", "PostEffects", "HalfTextures"], name => Assert.True(Driver.Find(name).Get<Control>()!.IsChosen));
            Assert.All(["AutoRotate", "CameraShake", "IdleShowcase"], name =>
            {
                // A switch that is off has its knob at the negative end of its travel, in the
                // quiet ink.
                SceneObject knob = Driver.Find(name).SelfAndDescendants().Single(part => part.Name == "Knob");
                Assert.Equal((-Controls.KnobTravel, Theme.QuietInk), (knob.Transform.LocalPosition.X, knob.Get<Image>()!.Colour));
                Assert.False(Driver.Find(name).Get<Button>()!.IsChosen);
            });
        }
    }

    [Fact]
    public void The_read_out_is_hidden_until_switched_on_and_then_shows_the_figures_of_this_frame()
    {
        // The draw figures are planted in the device, so the read-out has to show 88 and 79,435
        // whatever the scene holds. Tris and Verts are instead compared with sums over the running
        // renderers.
        var monitor = Driver.Get<AdvancedPerformanceMonitor>();
        ((BlindGraphicsDevice)Driver.Services.Graphics).Statistics = new FrameStatistics(DrawCalls: 88, Triangles: 79_435, 0, 0);
        Assert.False(monitor.overlay!.IsActive);

        OpenSheet("OpenSettings");
        Driver.Tap("FrameStats");
        Driver.Tap("ShowShadows");
        Driver.Wait(2.1f);
        Assert.True(monitor.overlay!.IsActive);
        MeshRenderer[] renderers = [.. Driver.Scene.Running<MeshRenderer>()];
        (int triangles, int vertices) = (renderers.Sum(shown => shown.Mesh?.TriangleCount ?? 0), renderers.Sum(shown => shown.Mesh?.VertexCount ?? 0));
        // The lines are compared as a whole, but memory use differs from run to run. That line is
        // cut to its prefix here, and its form is checked by the pattern below.
        Assert.Equal(
            [
                "FPS: 60.0 (16.7 ms)",
                $"Tris: {triangles:N0} | Verts: {vertices:N0}",
                "Draw calls: 88 | Drawn tris: 79,435",
                "Post-Process: Disabled (OFF)",
                "Scale: 1 | MSAA: 1x | Shadows: 15m",
                "Res: 540 x 960 @ 60Hz",
                "Mem: ",
                "API: OpenGLCore",
                "GPU: None",
            ],
            monitor.lines.Select(line => line.Text.StartsWith("Mem: ", StringComparison.Ordinal) ? "Mem: " : line.Text));
        Assert.Matches("^Mem: [1-9][0-9]* MB Used$", monitor.lines[6].Text);
        Assert.Equal(monitor.goodColor, monitor.lines[0].Colour);

        // Sixty frames of 1/45 s last about 1.33 s. By then the figure must have left 60 and read
        // 45.0, which is 1000 / 45 = 22.2 ms a frame, in the medium colour.
        for (int frame = 0; frame < 60; frame++)
            Driver.Host.Step(1f / 45);

        Assert.Equal(("FPS: 45.0 (22.2 ms)", monitor.mediumColor), (monitor.lines[0].Text, monitor.lines[0].Colour));
        // The read-out must begin where the settings button ends or beyond, so that it does not
        // cover the button.
        Assert.True(monitor.overlay.Get<Box>()!.ScreenRect.Position.Y >= Driver.Find("OpenSettings").Get<Box>()!.ScreenRect.End.Y);
        Driver.Tap("FrameStats");
        Driver.Step();
        Assert.False(monitor.overlay.IsActive);
    }

    /// <summary>Low smooths the edges of one sample a pixel, Medium takes four, High draws more pixels as well.</summary>
    [Fact]
    public void Each_quality_level_up_draws_the_car_nearer_to_the_finest()
    {
        OpenSheet("OpenSettings");
        // With the turn and the shake off, the car stands still and the three pictures differ by
        // quality alone.
        Driver.Tap("AutoRotate");
        Driver.Tap("CameraShake");
        Texture[] pictures = [.. ((string[])["LowQuality", "MediumQuality", "HighQuality"]).Select(level =>
        {
            Driver.Tap(level);
            // The sheet is closed and given half a second to leave, so that it is not in the
            // picture, and is opened again for the next level.
            Driver.Tap("CloseSettingsSheet");
            Driver.Wait(0.5f);
            Texture picture = Driver.Capture();
            OpenSheet("OpenSettings");
            return picture;
        })];

        // The car, still, in front of the rail.
        Rect car = new(new Vector2(60, 320), new Vector2(380, 180));
        (float low, float medium) = (Difference(pictures[0], pictures[2], car), Difference(pictures[1], pictures[2], car));
        // The high picture is the yardstick: the mean difference from it has to shrink from low to
        // medium.
        Assert.True(medium < low && low > 0, $"{medium} against {low}");
    }

    /// <summary>
    /// Averages the absolute difference in lightness pixel by pixel, so equal areas give 0. The
    /// area must lie inside both pictures and must not be empty, because an average of nothing
    /// throws.
    /// </summary>
    private static float Difference(Texture one, Texture other, Rect area) =>
        Pixels(area).Average(pixel => Math.Abs(Lightness(one[pixel.X, pixel.Y]) - Lightness(other[pixel.X, pixel.Y])));

    /// <summary>
    /// A plain mean of the three channels, which is enough to compare pictures of the same scene.
    /// </summary>
    private static float Lightness(Colour pixel) => (pixel.R + pixel.G + pixel.B) / 3;

    /// <summary>
    /// Goes row by row over whole pixels, with fractions cut off. The car's area of 380 by 180
    /// gives 68,400 of them.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Pixels(Rect area) =>
        from y in Enumerable.Range((int)area.Position.Y, (int)area.Size.Y)
        from x in Enumerable.Range((int)area.Position.X, (int)area.Size.X)
        select (x, y);
}
