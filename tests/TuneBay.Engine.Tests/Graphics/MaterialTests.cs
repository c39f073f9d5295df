/*
 * Checks who is affected when a material is changed, and what a material does with a property name
 * it does not have. A renderer hands out a private copy of a shared material on request, and the
 * first test edits that copy, clones the renderer's owner and then compares all three materials.
 * The second test uses a decal material, which has other properties than the default kind.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Tests.Graphics;

public sealed class MaterialTests
{
    [Fact]
    public void A_renderers_own_material_is_copied_once_and_changes_nobody_else()
    {
        var shared = new Material { Name = "Paint", Smoothness = 0.25f };
        MeshRenderer renderer = new SceneObject("Door").Add(new MeshRenderer { Materials = [null, shared] });

        Material own = renderer.OwnMaterial(1)!;
        own.SetFloat(ShaderNames.Glossiness, 0.75f);
        own.Keywords.Add(ShaderNames.TransparentKeyword);
        own.SetTag("RenderType", "Transparent");
        // The clone is made after the edits, so its material must carry the 0.75 and yet be a
        // separate object.
        Material clones = renderer.Owner.Clone().Get<MeshRenderer>()!.OwnMaterial(1)!;

        Assert.Same(own, renderer.OwnMaterial(1));
        Assert.NotSame(own, clones);
        // The clone's name has the suffix once: copying a copy does not add a second "(Instance)".
        Assert.Equal(("Paint (Instance)", "Paint (Instance)", 0.75f), (own.Name, clones.Name, own.Smoothness));
        Assert.Equal((0.25f, true, ""), (shared.Smoothness, shared.TakesDecals, shared.GetTag("RenderType")));
        // Slot 0 holds null and slot 2 lies past the end of the list; both give null rather than
        // throw.
        Assert.Equal((null, null), (renderer.OwnMaterial(0), renderer.OwnMaterial(2)));
    }

    [Fact]
    public void A_name_that_this_kind_of_material_lacks_is_ignored()
    {
        var decal = new Material(MaterialKind.Decal);

        // Neither call may throw: setting an absent name leaves the material unchanged.
        decal.SetTexture(ShaderNames.BaseMap, new Texture(1, 1));
        decal.SetFloat(ShaderNames.Metallic, 1);

        Assert.Null(decal.MainTexture);
        Assert.Equal((false, true), (decal.HasProperty(ShaderNames.Metallic), decal.HasProperty(ShaderNames.DecalColour)));
    }
}
