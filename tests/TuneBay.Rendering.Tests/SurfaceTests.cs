/*
 * Checks how materials look on a flat panel: orientation, picked colours, reflections, glass, edge
 * smoothing and the sharing of draws. The tests set up a panel or a few, capture a picture, and
 * compare hues or channel values at known points. Only the last needs a single device throughout,
 * since it compares two frames pixel by pixel and reads the draw count after each.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;

namespace TuneBay.Rendering.Tests;

public sealed class SurfaceTests : RenderingTest
{
    /// <summary>
    /// The expected hues run in reading order, split at the spaces, so three spaces stand for four
    /// empty hues: a back that is not drawn. A mirrored scale and a back seen through IsDoubleSided
    /// both swap left and right.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, "R G B RGB")]
    [InlineData(-1, 0, false, "G R RGB B")]
    [InlineData(1, 180, false, "   ")]
    [InlineData(1, 180, true, "G R RGB B")]
    public void A_surface_shows_its_picture_from_the_front_whatever_its_scale(float scaleX, float yaw, bool isDoubleSided, string expected)
    {
        MeshRenderer panel = AddPanel(new Material { MainTexture = Quarters(), IsDoubleSided = isDoubleSided });
        panel.Transform.LocalScale = new Vector3(2 * scaleX, 2, 2);
        panel.Transform.EulerAngles = new Vector3(0, yaw, 0);

        Assert.Equal(expected.Split(' '), QuarterHues(Driver.Capture()));
    }

    /// <summary>
    /// A lit panel adds reflections to its colour, hence the wider tolerance. The unlit ones get
    /// the same smoothness and clear coat, which must make no difference to them.
    /// </summary>
    [Theory]
    [InlineData(MaterialKind.Unlit, 0xFFFFFF, 0.01f)]
    [InlineData(MaterialKind.Unlit, 0x0A1420, 0.01f)]
    [InlineData(MaterialKind.Lit, 0x3C78B4, 0.06f)]
    public void A_picked_colour_shows_as_that_colour(MaterialKind kind, int rgb, float tolerance)
    {
        var picked = Colour.FromRgb(rgb);
        AddPanel(new Material(kind) { Colour = picked, Smoothness = 0.9f, ClearCoat = 1 });

        Colour shown = At(Driver.Capture(), 0, 0);

        Near.Equal(new Vector3(picked.R, picked.G, picked.B), new Vector3(shown.R, shown.G, shown.B), tolerance);
    }

    [Fact]
    public void Chrome_mirrors_each_side_of_the_panorama_on_that_side()
    {
        // The upper half is red towards -x and green towards +x; the lower half is blue.
        Vector3[] pixels =
            [.. Enumerable.Range(0, 64 * 32).Select(i => i >= 64 * 16 ? Vector3.UnitZ : i % 64 < 32 ? Vector3.UnitX : Vector3.UnitY)];
        Probe.Panorama = new Panorama(64, 32, pixels);
        // Fully metallic and smooth, so what shows is the reflection. The panel faces the camera
        // and turns back only the z part of a view ray, so a ray towards the upper left still goes
        // up and left after it is mirrored.
        AddPanel(new Material { Metallic = 1, Smoothness = 1 });

        Texture picture = Driver.Capture();

        Assert.Equal(["R", "G", "B"], [Hue(At(picture, -1, 1)), Hue(At(picture, 1, 1)), Hue(At(picture, 1, -1))]);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.98f)]
    public void Glass_reflects_at_any_tint(float opacity)
    {
        AddPanel(new Material { Colour = Colour.Black with { A = opacity }, Smoothness = 1, IsBlended = true });

        // Tint and background are both black, so the brightness is the reflection alone, and it
        // must not fade with the opacity.
        Assert.InRange(At(Driver.Capture(), 0, 0).G, 0.18f, 0.3f);
    }

    [Fact]
    public void Nearer_glass_lies_over_farther_glass_whichever_was_added_first()
    {
        // The nearest panel, green, is added second of three, so drawing in the order of adding,
        // or in its reverse, would leave another colour on top.
        foreach ((Colour colour, float z) in new[] { (Red, 1f), (Green, 0f), (Blue, 2f) })
            AddPanel(new Material { Colour = colour with { A = 0.9f }, IsBlended = true }, z);

        Assert.Equal("G", Hue(At(Driver.Capture(), 0, 0)));
    }

    /// <summary>Four samples average the edge; one sample leaves steps, which the filter smooths.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_slanted_edge_is_smoothed(int samples)
    {
        Driver.Services.Graphics.Quality = new RenderQuality { AntiAliasingSamples = samples };
        // White on black has no greys of its own, so those counted below come from smoothing. The
        // slant of 3 degrees makes each edge cross many pixel rows or columns; the upper limit
        // catches a picture that is blurred as a whole.
        AddPanel(Unlit(Colour.White), size: 2).Transform.EulerAngles = new Vector3(0, 0, 3);

        Texture picture = Driver.Capture();

        IEnumerable<float> greys =
            Enumerable.Range(0, picture.Width * picture.Height).Select(i => picture[i % picture.Width, i / picture.Width].G);
        Assert.InRange(greys.Count(grey => grey is > 0.1f and < 0.9f), 200, 500);
    }

    /// <summary>Copies of one mesh in one material share a draw, each in its own pose, mirrored or not, lit as it faces.</summary>
    [Fact]
    public void Alike_surfaces_share_a_draw_and_show_as_they_would_one_at_a_time()
    {
        Texture quarters = Quarters();
        // Each call gives a separate material with equal values and the same texture, so replacing
        // the shared one changes how draws are grouped but not how anything should look.
        Material Metal() => new() { MainTexture = quarters, Metallic = 0.5f, Smoothness = 0.7f };
        Material shared = Metal();
        var mesh = Mesh.Square();
        MeshRenderer[] panels =
        [
            .. new (float X, float Y, float Yaw, float ScaleX)[] { (-1.2f, 1.5f, 30, 1), (1.2f, 1.5f, -40, 1), (-1.2f, -1.5f, 0, -1), (1.2f, -1.5f, 20, -1) }
                .Select(pose =>
                {
                    MeshRenderer panel = Scene.Add("Panel").Add(new MeshRenderer { Mesh = mesh, Materials = [shared] });
                    panel.Transform.Position = new Vector3(pose.X, pose.Y, 0);
                    panel.Transform.EulerAngles = new Vector3(0, pose.Yaw, 0);
                    panel.Transform.LocalScale = new Vector3(1.8f * pose.ScaleX, 1.8f, 1);
                    return panel;
                }),
        ];

        OnOneDevice(device =>
        {
            Texture together = Draw(device);
            // Taken before the second Draw, because the statistics count one frame and do not add
            // up: the next reading is 4, not 6.
            int drawsTogether = device.Statistics.DrawCalls;
            foreach (MeshRenderer panel in panels)
                panel.Materials = [Metal()];

            Texture apart = Draw(device);

            Assert.Equal(4, device.Statistics.DrawCalls);
            // Four panels in two draws, which fits one for the pair with a positive ScaleX and one
            // for the mirrored pair.
            Assert.Equal(2, drawsTogether);
            Assert.Equal(
                Enumerable.Range(0, apart.Width * apart.Height).Select(i => apart[i % apart.Width, i / apart.Width]),
                Enumerable.Range(0, together.Width * together.Height).Select(i => together[i % together.Width, i / together.Width]));
        });
    }
}
