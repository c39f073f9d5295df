/*
 * Renders a tiny scene and reads its middle pixel to see whether DecalMask lets a sticker show on
 * its surface. The constructor lays out the camera, panel, sticker and toggle, and each test adds
 * a mask in the graphics mode it needs, then steps the driver so that the mask can set itself up
 * before the toggle changes. ForceVulkan hides the sticker by clearing a bit in its rendering
 * layers, while the other modes leave those alone and switch the panel to copies of its materials.
 * xUnit makes a new instance for each test, so the materials changed here are not shared.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using static TuneBay.Game.Garage.Finish.DecalMask;

namespace TuneBay.Game.Tests.Garage.Finish;

/// <summary>A black panel of paint and trim with a red sticker on it, in even light.</summary>
public sealed class DecalMaskTests : IDisposable
{
    private const int Layer = 3;

    private static readonly Colour Red = new(1, 0, 0);

    private readonly GameDriver driver = GameDriver.Start(_ => { });
    private readonly Material paint = new() { Name = "Paint", Colour = Colour.Black };
    private readonly Material trim = new() { Name = "Trim", Colour = Colour.Black };
    private readonly MeshRenderer panel;
    private readonly DecalProjector sticker;
    private readonly Toggle toggle;

    public DecalMaskTests()
    {
        driver.Services.Screen.WindowSize = new Vector2(90, 160);
        Scene.Add("Camera").Add(new Camera()).Transform.Position = new Vector3(0, 0, -3);
        Scene.Add("Probe").Add(new ReflectionProbe { Panorama = new Panorama(1, 1, [Vector3.One]) });
        // The panel is on layer 3 alone, so a sticker that loses bit 3 no longer reaches it. Its
        // two materials let the tests tell a change to paint from one to trim.
        panel = Scene.Add("Panel").Add(new MeshRenderer { Mesh = Mesh.Square(), Materials = [paint, trim], RenderingLayers = 1 << Layer });
        sticker = Scene.Add("Sticker").Add(new DecalProjector
        {
            Material = new Material(MaterialKind.Decal) { MainTexture = new Texture(1, 1) { [0, 0] = Red } },
        });
        toggle = Scene.Add("Toggle").Add(new Toggle { IsOn = true });
    }

    private Scene Scene => driver.Scene;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(GraphicsAPIMode.ForceVulkan, ~(1u << Layer), 0)]
    [InlineData(GraphicsAPIMode.ForceOpenGLES3, uint.MaxValue, 1)]
    [InlineData(GraphicsAPIMode.Auto, uint.MaxValue, 1)]
    public void A_sticker_shows_only_while_its_surface_is_switched_on(GraphicsAPIMode mode, uint layersWhenOff, int copies)
    {
        DecalMask mask = AddMask(mode);
        driver.Step();
        // The list is copied because switching replaces the entries of panel.Materials. It is
        // taken after the step, when any runtime copies are already in place.
        Material?[] atFirst = [.. panel.Materials];
        Assert.True(Middle().R > 0.8f);

        toggle.IsOn = false;
        Assert.True(Middle().R < 0.2f);
        Assert.Equal(layersWhenOff, sticker.RenderingLayers);

        mask.EnableAllToggleGroups();
        Assert.True(Middle().R > 0.8f);
        Assert.Equal(atFirst, panel.Materials);
        Assert.Equal(copies, mask.GetAllRuntimeMaterials(paint).Count);

        mask.Owner.Destroy();
        driver.Step();
        // In the copying modes the panel still holds one copy of paint and one of trim, both
        // destroyed with the mask. Under ForceVulkan there are no copies, so the count is 0 and
        // the two originals must survive.
        Assert.Equal(2 * copies, panel.Materials.Count(material => material!.IsDestroyed));
    }

    [Theory]
    [InlineData(GraphicsAPIMode.ForceVulkan, "Trim", ~(1u << Layer))]
    [InlineData(GraphicsAPIMode.ForceOpenGLES3, "Bare", uint.MaxValue)]
    public void A_toggle_with_both_kinds_of_group_uses_only_the_one_that_suits_the_mode(GraphicsAPIMode mode, string second, uint layers)
    {
        var bare = new Material { Name = "Bare" };
        // AddMask has already given the mask a layer group on the same toggle, so both kinds now
        // compete for it. The null renderer has to be skipped.
        AddMask(mode).materialToggleGroups =
            [new() { Toggle = toggle, Material1 = bare, Material2 = trim, TargetRenderers = [null, panel] }];
        driver.Step();

        toggle.IsOn = false;

        // Paint itself, not a copy, is still in the first slot, which shows that the layer group
        // made no copies in either mode.
        Assert.Same(paint, panel.Materials[0]);
        Assert.Equal((second, layers), (panel.Materials[1]!.Name, sticker.RenderingLayers));
    }

    [Fact]
    public void Groups_that_share_a_toggle_all_follow_it_except_those_with_no_such_layer()
    {
        AddMask(GraphicsAPIMode.ForceVulkan).toggleGroups = [Group(-1), Group(1), null, Group(32), Group(31)];
        driver.Step();

        toggle.IsOn = false;

        // Groups 1 and 31 clear bits 1 and 31 of 0xFFFFFFFF, which leaves 0x7FFFFFFD. C# shifts
        // wrap at 32, so an unchecked layer 32 would clear bit 0 and give 0x7FFFFFFC.
        Assert.Equal(0x7FFFFFFDu, sticker.RenderingLayers);
        Assert.Equal(2, driver.TakeErrors().Count(error => error.EndsWith("Must be between 0 and 31.", StringComparison.Ordinal)));
    }

    [Fact]
    public void Colours_sets_and_mirroring_all_reach_the_copies_that_material_switching_makes()
    {
        var wrap = new Texture(1, 1) { [0, 0] = Colour.White };
        var green = new MaterialManager.CustomMaterial { material = paint, materialColor = new(0, 1, 0), metallic = 0, baseMap = wrap };
        // With the toggle off from the start the sticker is hidden, so the middle pixel shows the
        // panel's own colour.
        toggle.IsOn = false;
        SceneObject shop = Scene.Add("Shop");
        DecalMask mask = AddMask(GraphicsAPIMode.ForceOpenGLES3);
        ColorResultReceiver receiver = shop.Add(new ColorResultReceiver { decalMask = mask, materials = [paint] });
        MaterialManager manager = shop.Add(new MaterialManager { BodyMaterial = paint });
        shop.Add(new MaterialChanger
        {
            toggle = shop.Add(new Toggle { IsOn = true }),
            referenceMaterial = paint,
            targetMaterials = [new(), new() { material = trim }],
        });
        driver.Step();
        // From here on the originals are no longer on the panel, so a change made to them alone
        // would not be seen.
        Assert.DoesNotContain(panel.Materials, material => material == paint || material == trim);

        manager.ApplyCustomMaterialSettings(new() { customMaterials = [green] });
        driver.Step();
        Assert.All(panel.Materials, copy => Assert.Equal(green.State, MaterialState.Of(copy!)));
        Assert.True(Middle() is { R: < 0.3f, G: > 0.8f });

        receiver.UpdateCarColors(Red);
        driver.Step();
        // The receiver lists paint only, so the trim copy relies on the changer to turn red.
        Assert.All(panel.Materials, copy => Assert.Equal(Red, copy!.Colour));
    }

    [Fact]
    public void Glass_that_is_made_solid_hides_what_is_behind_it()
    {
        var glass = new Material { Colour = Colour.Black with { A = 0.1f }, IsBlended = true, RenderQueue = Material.TransparentQueue };
        SceneObject window = Scene.Add("Window");
        // At z = -1 the window stands between the camera at -3 and the panel at 0. No mask is
        // added, so the sticker shows through the thin black glass until it is made solid.
        window.Transform.Position = new Vector3(0, 0, -1);
        window.Add(new MeshRenderer { Mesh = Mesh.Square(), Materials = [glass] });
        Assert.True(Middle().R > 0.8f);

        window.Add(new ChangeMaterial { glassMaterials = [glass] }).ChangeShader();

        Assert.True(Middle().R < 0.2f);
    }

    /// <summary>
    /// Callers may replace or add groups on the returned mask, as long as they do so before the
    /// first Step.
    /// </summary>
    private DecalMask AddMask(GraphicsAPIMode mode) =>
        Scene.Add("Mask").Add(new DecalMask { apiMode = mode, toggleGroups = [Group(Layer)] });

    /// <summary>
    /// The null among the parent objects stands for an empty slot, which the mask has to pass over.
    /// </summary>
    private ToggleGroupData Group(int layer) =>
        new() { Toggle = toggle, RenderingLayerIndex = layer, ParentDecals = [sticker.Owner], ParentObjects = [panel.Owner, null] };

    private Colour Middle()
    {
        Texture picture = driver.Capture();
        return picture[picture.Width / 2, picture.Height / 2];
    }
}
