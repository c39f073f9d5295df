/*
 * Checks what the graphics device draws and what it keeps from frame to frame: textures prepared
 * ahead, shared draws, captures and released assets. Most tests run inside OnOneDevice, because
 * their faults would only appear when a later frame reuses what an earlier one made. Results are
 * judged by pixels, by the counts in device.Statistics, or by the bytes allocated on the current
 * thread around a single Draw. For those byte counts, set-up must come before the first reading.
 */
using System.Runtime.CompilerServices;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;

namespace TuneBay.Rendering.Tests;

public sealed class DeviceTests : RenderingTest
{
    [Fact]
    public void A_scene_without_a_camera_shows_the_default_background()
    {
        AddPanel(Unlit(Red));
        Camera.IsEnabled = false;

        // The screen is 180 by 320, so this is its middle, where the red panel would show if
        // anything were still drawn.
        Assert.Equal(Camera.DefaultBackground, Driver.Capture()[90, 160]);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void The_render_scale_changes_neither_the_picture_nor_its_size(float scale)
    {
        AddPanel(Unlit(Colour.White)).Materials[0]!.MainTexture = Quarters();
        // The scene is drawn at half or double resolution, but the capture must still come out at
        // the window's 180 by 320.
        Driver.Services.Graphics.Quality = new RenderQuality { RenderScale = scale };

        Texture picture = Driver.Capture();

        Assert.Equal((180, 320), (picture.Width, picture.Height));
        Assert.Equal(["R", "G", "B", "RGB"], QuarterHues(picture));
    }

    [Fact]
    public void A_photograph_has_its_own_size_is_upright_and_opaque_and_leaves_the_screen_alone() => OnOneDevice(device =>
    {
        AddPanel(new Material { MainTexture = Quarters() });
        Texture before = Draw(device);

        // The photograph is half the screen's size each way. Its middle is (45, 80), so the pixel
        // (35, 70) checked below lies up and to the left, in the red quarter.
        Texture photograph = device.Capture(Camera, 90, 160);

        Assert.Equal((90, 160), (photograph.Width, photograph.Height));
        Assert.Equal(("R", 1), (Hue(photograph[35, 70]), photograph[35, 70].A));
        // Read without drawing again, so this fails if the photograph was rendered over the
        // screen's own picture. The next line then checks that a new frame is not disturbed
        // either.
        Assert.Equal(before.Pixels, device.CaptureScreen().Pixels);
        Assert.Equal(before.Pixels, Draw(device).Pixels);
    });

    [Fact]
    public void A_texture_shows_its_later_writes_and_loses_its_finest_detail_under_a_mipmap_limit() => OnOneDevice(device =>
    {
        // Two black texels across a panel 3 wide, so x = -0.75 is the middle of the left one.
        Texture stripes = AddPanel(Unlit(Colour.White)).Materials[0]!.MainTexture = new Texture(2, 1, [0, 0, 0, 255, 0, 0, 0, 255]);
        Draw(device);

        stripes[0, 0] = Colour.White;
        Assert.Equal(1, At(Draw(device), -0.75f, 0).G, tolerance: 0.03f);

        // Dropping the finest level of a 2 by 1 texture leaves a single texel, the average of
        // white and black, hence 0.5.
        device.MipmapLimit = 1;
        Assert.Equal(0.5f, At(Draw(device), -0.75f, 0).G, tolerance: 0.03f);
    });

    [Fact]
    public void A_texture_prepared_ahead_looks_as_one_that_is_not_unless_it_was_written_or_given_mipmaps_since() => OnOneDevice(device =>
    {
        // Builds a new texture on each call, so the device cannot reuse the copy it made for an
        // earlier one. The columns alternate between a see-through and an opaque colour, which
        // makes errors in averaging or alpha visible.
        static Texture SeeThroughStripes() => new(64, 64, [.. Enumerable.Range(0, 64 * 64).SelectMany(i =>
            i % 2 == 0 ? new byte[] { 255, 40, 0, 96 } : [0, 200, 255, 255])]);

        // At this size the 64 texels fall on fewer than 64 pixels, so the smaller mipmap levels
        // affect the result and a texture without them would look different.
        Material material = AddPanel(Unlit(Colour.White), size: 0.4f).Materials[0]!;
        material.MainTexture = SeeThroughStripes();
        Texture madeAtFirstDraw = Draw(device);

        material.MainTexture = SeeThroughStripes();
        device.Prepare(material.MainTexture);
        Assert.Equal(madeAtFirstDraw.Pixels, Draw(device).Pixels);

        Texture mipmappedSince = material.MainTexture = SeeThroughStripes();
        // Prepared without mipmaps and given them only afterwards, so what was prepared is out of
        // date and must not be drawn as it is.
        mipmappedSince.HasMipmaps = false;
        device.Prepare(mipmappedSince);
        mipmappedSince.HasMipmaps = true;
        Assert.Equal(madeAtFirstDraw.Pixels, Draw(device).Pixels);

        Texture written = material.MainTexture = SeeThroughStripes();
        device.Prepare(written);
        for (int y = 0; y < written.Height; y++)
        {
            // Written after Prepare, so showing the stripes here would mean that the prepared copy
            // was used in spite of the later writes.
            for (int x = 0; x < written.Width; x++)
                written[x, y] = Green;
        }

        Assert.Equal("G", Hue(At(Draw(device), 0, 0)));
    });

    [Fact]
    public void A_large_opaque_picture_kept_in_blocks_shows_its_colours_whether_made_at_first_draw_or_ahead() => OnOneDevice(device =>
    {
        static Texture LargeQuarters()
        {
            var large = new Texture(1024, 1024);
            Texture small = Quarters();
            for (int y = 0; y < large.Height; y++)
            {
                // Each texel of the 16 by 16 picture becomes a 64 by 64 square. The colours meet
                // at 512, a multiple of four, so no 4 by 4 block mixes two of them.
                for (int x = 0; x < large.Width; x++)
                    large[x, y] = small[x / 64, y / 64];
            }

            return large;
        }

        Material material = AddPanel(Unlit(Colour.White)).Materials[0]!;
        material.MainTexture = LargeQuarters();
        Texture madeAtFirstDraw = Draw(device);
        Assert.Equal(["R", "G", "B", "RGB"], QuarterHues(madeAtFirstDraw));

        material.MainTexture = LargeQuarters();
        device.Prepare(material.MainTexture);
        Assert.Equal(madeAtFirstDraw.Pixels, Draw(device).Pixels);
    });

    [Fact]
    public void What_is_out_of_sight_or_outside_the_cameras_layers_is_not_drawn() => OnOneDevice(device =>
    {
        AddPanel(Unlit(Red));
        // The camera stands at z = -5 looking towards +z, so this panel is behind it. The next is
        // far to the side, and the last is on layer 3, the one bit cleared from the culling mask.
        // One square of two triangles remains.
        AddPanel(Unlit(Red), z: -10);
        AddPanel(Unlit(Red)).Transform.Position = new Vector3(10, 0, 0);
        AddPanel(Unlit(Red)).Owner.Layer = 3;
        Camera.CullingMask = ~(1 << 3);

        device.Draw(Scene);

        Assert.Equal((1, 2), (device.Statistics.DrawCalls, device.Statistics.Triangles));
    });

    [Fact]
    public void What_comes_into_sight_was_made_ready_out_of_it_and_costs_its_first_frame_no_memory() => OnOneDevice(device =>
    {
        AddPanel(new Material { MainTexture = Quarters() });
        device.Draw(Scene);

        // Each time a new mesh and texture; the least of a few, as a collection started elsewhere can charge this thread.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => FirstSight()));

        long FirstSight()
        {
            MeshRenderer coming = AddPanel(new Material { MainTexture = Quarters() }, z: -1);
            coming.Transform.Position = new Vector3(10, 0, -1);
            // This draw, with the panel still out of sight, is where its mesh and texture must be
            // made ready. Without it the measured frame would pay for them.
            device.Draw(Scene);
            coming.Transform.Position = new Vector3(0, 0, -1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            device.Draw(Scene);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });

    [Fact]
    public void Copies_that_first_come_into_sight_together_cost_that_frame_no_memory() => OnOneDevice(device =>
    {
        // Copies in another variant have been drawn together before, as the garage's wheels are.
        Material plain = Unlit(Red);
        // Both panels use one mesh and one material, so they can share a draw.
        AddPanel(plain, z: 3).Mesh = AddPanel(plain, z: 2).Mesh;
        device.Draw(Scene);

        var shared = new Material { MainTexture = Quarters(), Metallic = 0.3f };
        MeshRenderer shown = AddPanel(shared);
        MeshRenderer coming = AddPanel(shared, z: -1);
        coming.Mesh = shown.Mesh;
        coming.Transform.Position = new Vector3(10, 0, -1);
        device.Draw(Scene);
        coming.Transform.Position = new Vector3(0.5f, 0, -1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The first frame in which the second pair is drawn as a group. The set-up frame showed
        // only one of the two.
        device.Draw(Scene);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Four panels in two draws, one for the plain pair and one for the textured pair.
        Assert.Equal(2, device.Statistics.DrawCalls);
    });

    [Fact]
    public void The_device_lets_go_of_assets_that_are_destroyed_or_collected() => OnOneDevice(device =>
    {
        // With the probe off, the three textures counted below are the two panel pictures and the
        // decal's single texel. The two meshes are the panels' squares.
        Probe.IsEnabled = false;
        Texture kept = AddPanel(Unlit(Red)).Materials[0]!.MainTexture = Quarters();
        DrawAndAbandonAPanel(device);
        Assert.Equal((3, 2), (device.Statistics.LiveTextures, device.Statistics.LiveMeshes));

        Scene.Destroy(kept);
        Driver.Step(frames: 2);
        device.Draw(Scene);
        // The abandoned panel's picture and mesh were never destroyed themselves, only their
        // owners, so nothing but a collection can show that they are unused. The release must
        // therefore follow it. The remaining mesh belongs to the panel still in the scene.
        GC.Collect();
        device.ReleaseUnusedAssets();

        Assert.Equal((0, 1), (device.Statistics.LiveTextures, device.Statistics.LiveMeshes));
    });

    [Fact]
    public void Orbiting_a_scene_with_everything_switched_on_allocates_nothing() => OnOneDevice(device =>
    {
        AddPanel(new Material { ClearCoat = 1, MainTexture = Quarters() });
        AddPanel(new Material { Colour = Red with { A = 0.5f }, IsBlended = true }, z: -0.2f);
        AddPanel(Unlit(Blue), z: 1);
        AddDecal(Green);
        Scene.Add("Key").Add(new Light());
        Scene.Add("Lamp").Add(new Light { Kind = LightKind.Spot });
        Camera.PostProcessing = true;
        device.Quality = new RenderQuality { ShadowDistance = 15 };

        Assert.Equal(0, Allocations.OfRepeating(Orbit));

        void Orbit()
        {
            for (int step = 0; step < 8; step++)
            {
                // The angles must be set first, as the position is worked out from Forward. Eight
                // steps of 45 degrees make a full turn, 5 units from the origin and facing it;
                // step 0 gives the usual (0, 0, -5).
                Camera.Transform.EulerAngles = new Vector3(0, step * 45, 0);
                Camera.Transform.Position = Camera.Transform.Forward * -5;
                device.Draw(Scene);
            }
        }
    });

    /// <summary>
    /// Kept out of line so that no local or temporary in the calling test still refers to the panel
    /// or decal when the collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawAndAbandonAPanel(IGraphicsDevice device)
    {
        MeshRenderer panel = AddPanel(new Material { MainTexture = Quarters() });
        DecalProjector decal = AddDecal(Red);
        device.Draw(Scene);
        panel.Owner.Destroy();
        decal.Owner.Destroy();
    }
}
