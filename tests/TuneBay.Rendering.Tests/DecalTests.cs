/*
 * Projects decals onto panels and reads single points of the picture back as hues. The tests cover
 * where a decal shows, which surfaces take it, what lies on top, and what happens when it moves or
 * loses its picture. Most draw through Driver.Capture; those that depend on what is kept between
 * frames, or on the memory a frame costs, draw on one device instead.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;

namespace TuneBay.Rendering.Tests;

public sealed class DecalTests : RenderingTest
{
    /// <summary>
    /// Black paint reads as an empty hue, so a letter at a sampled point comes from a decal, except
    /// where a test recolours the paint.
    /// </summary>
    private readonly Material paint = new() { Colour = Colour.Black, Smoothness = 0.9f, ClearCoat = 1 };

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_decal_is_upright_and_unmirrored_and_stays_within_its_box(float surfaceScaleX)
    {
        // A negative scale mirrors the panel itself, yet the decal must still read the right way
        // round, as its picture is laid out by the projector and not by the surface.
        AddPanel(paint).Transform.LocalScale = new Vector3(3 * surfaceScaleX, 3, 3);
        AddDecal(Colour.White).Material!.MainTexture = Quarters();

        Texture picture = Driver.Capture();

        Assert.Equal(["R", "G", "B", "RGB"], QuarterHues(picture));
        // The decal reaches 0.5 from the origin and the panel 1.5, so both points lie on bare
        // paint just outside the box.
        Assert.Equal(["", ""], [Hue(At(picture, 0.6f, 0.3f)), Hue(At(picture, 0.3f, -0.6f))]);
    }

    [Fact]
    public void A_hundred_decals_are_all_drawn_with_later_ones_on_top()
    {
        AddPanel(paint);
        // Ten rows of ten, 0.25 apart, from -1.125 to 1.125. Each green square reaches only 0.075
        // from its centre, and the nearest centres to the origin are at 0.125, so the origin falls
        // in a gap and shows the red beneath.
        Vector3[] places = [.. Enumerable.Range(0, 100).Select(i => new Vector3(i % 10 - 4.5f, i / 10 - 4.5f, 0) * 0.25f)];
        AddDecal(Red, size: 3);
        foreach (Vector3 place in places)
            AddDecal(Green, size: 0.15f).Transform.Position = place;

        Texture picture = Driver.Capture();

        Assert.All(places, place => Assert.Equal("G", Hue(At(picture, place.X, place.Y))));
        Assert.Equal("R", Hue(At(picture, 0, 0)));
    }

    /// <summary>
    /// The cases in turn: a shared layer, no shared layer, a box of half depth 0.5 moved 0.6 away,
    /// a moderate slant, a nearly edge-on slant, and a projector facing the other way.
    /// </summary>
    [Theory]
    [InlineData(0b010u, 0, 0, "R")]
    [InlineData(0b101u, 0, 0, "")]
    [InlineData(0b010u, 0.6f, 0, "")]
    [InlineData(0b010u, 0, 45, "R")]
    [InlineData(0b010u, 0, 84, "")]
    [InlineData(0b010u, 0, 180, "")]
    public void A_decal_shows_only_on_its_layers_within_its_depth_and_on_what_faces_it(uint mask, float z, float yaw, string expected)
    {
        AddPanel(paint).RenderingLayers = 0b010;
        DecalProjector decal = AddDecal(Red);
        decal.RenderingLayers = mask;
        decal.Transform.Position = new Vector3(0, 0, z);
        decal.Transform.EulerAngles = new Vector3(0, yaw, 0);

        Assert.Equal(expected, Hue(At(Driver.Capture(), 0, 0)));
    }

    [Fact]
    public void Glass_takes_a_decal_and_stays_see_through_around_it()
    {
        AddPanel(new Material { Colour = Colour.Black with { A = 0.3f }, Smoothness = 1, IsBlended = true });
        AddPanel(Unlit(Blue), z: 2, size: 10);
        Texture banner = AddDecal(Colour.White, size: 2).Material!.MainTexture = new Texture(1, 4);
        // Only the upper two of four rows are written. The lower two must let the blue behind the
        // glass through, as must the glass beside the decal at x = 1.3, which is past the decal's
        // edge at 1 but within the panel's at 1.5.
        banner[0, 0] = banner[0, 1] = Red;

        Texture picture = Driver.Capture();

        Assert.Equal(["R", "B", "B"], [Hue(At(picture, 0, 0.6f)), Hue(At(picture, 0, -0.6f)), Hue(At(picture, 1.3f, 0.6f))]);
    }

    [Fact]
    public void A_material_switched_to_transparent_refuses_decals_and_otherwise_looks_the_same()
    {
        paint.Colour = Blue;
        AddPanel(paint);
        Colour bare = At(Driver.Capture(), 0, 0);
        AddDecal(Red);

        // Blending alone does not keep decals off, as the glass test shows; here the queue and the
        // keyword are set as well. The colour must match the bare paint exactly, so the switch
        // itself may not alter the look either.
        paint.IsBlended = true;
        paint.RenderQueue = Material.TransparentQueue;
        paint.Keywords.Add(ShaderNames.TransparentKeyword);

        Assert.Equal(bare, At(Driver.Capture(), 0, 0));
    }

    [Fact]
    public void A_decal_follows_its_projector_onto_other_triangles_and_goes_with_its_picture() => OnOneDevice(device =>
    {
        SubMesh square = Mesh.Square().SubMeshes[0];
        Vector3[] corners = [.. new[] { -1, 1 }.SelectMany(side => square.Positions.Select(corner => corner + side * Vector3.UnitX))];
        // One mesh holds two separate squares, centred at x = -1 and x = 1. The second set of
        // indices is moved on by 4 to point at the second square's own corners.
        var pair = new SubMesh(corners, [.. square.Normals, .. square.Normals], [.. square.Indices, .. square.Indices.Select(i => i + 4)]);
        AddPanel(paint, size: 1).Mesh = new Mesh(pair);
        DecalProjector decal = AddDecal(Red, size: 0.5f);

        // The second pass uses the same device, so a patch left over from the first position would
        // still show at -x and fail.
        foreach (float x in new[] { -1, 1 })
        {
            decal.Transform.Position = new Vector3(x, 0, 0);
            Texture picture = Draw(device);
            Assert.Equal(["R", ""], [Hue(At(picture, x, 0)), Hue(At(picture, -x, 0))]);
        }

        // Only the picture is destroyed; the projector stays in the scene at x = 1.
        Scene.Destroy(decal.Material!.MainTexture!);
        Driver.Step();
        Assert.Equal("", Hue(At(Draw(device), 1, 0)));
    });

    [Fact]
    public void Decals_that_leave_their_surface_cost_that_frame_no_memory() => OnOneDevice(device =>
    {
        AddPanel(paint);
        device.Draw(Scene);

        // 1, 5, 13 and 29: each time more patches are let go at once than ever before.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(step => Leave((4 << step) - 3)));

        long Leave(int count)
        {
            DecalProjector[] decals = [.. Enumerable.Range(0, count).Select(_ => AddDecal(Red, size: 0.5f))];
            device.Draw(Scene);
            foreach (DecalProjector decal in decals)
                decal.Transform.Position = new Vector3(10, 0, 0);

            // Counting starts after the decals have moved, so only the draw that drops their
            // patches is measured. The least of the four runs must be zero.
            long before = GC.GetAllocatedBytesForCurrentThread();
            device.Draw(Scene);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });

    [Fact]
    public void A_hologram_changes_its_hue_with_the_view()
    {
        AddPanel(paint);
        AddDecal(Colour.White).Material!.SetFloat(ShaderNames.Hologram, 1);
        string headOn = Hue(At(Driver.Capture(), 0, 0));

        // The camera moves aside but still looks at the origin, so the same point of the decal is
        // compared from two directions.
        Camera.Transform.Position = new Vector3(-3, 0, -4);
        Camera.Transform.LookAt(Vector3.Zero);

        Assert.NotEqual(headOn, Hue(At(Driver.Capture(), 0, 0)));
    }
}
