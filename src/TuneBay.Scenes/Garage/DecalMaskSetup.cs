using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Cars;

namespace TuneBay.Scenes.Garage;

internal static class DecalMaskSetup
{
    /// <summary>It works by rendering layers, because material switching would make glass solid to let it take a sticker.</summary>
    public static DecalMask Add(Scene scene, CarRig[] cars, Categories categories)
    {
        return scene.Add("DecalMask").Add(new DecalMask
        {
            apiMode = DecalMask.GraphicsAPIMode.ForceVulkan,
            toggleGroups = [Group(Surface.Paint), Group(Surface.Glass), Group(Surface.Lamps)],
        });

        DecalMask.ToggleGroupData Group(Surface surface) => new()
        {
            LayerName = surface.ToString(),
            RenderingLayerIndex = (int)surface,
            ParentDecals = [categories.Stickers],
            ParentObjects = [.. cars.SelectMany(car => car.PiecesOf(surface))],
        };
    }

    /// <summary>
    /// Lets the Stickers sheet's switches say which surfaces take stickers. The decal template follows them too, so that a sticker
    /// tried on after a switch has changed keeps off the surfaces that are off.
    /// </summary>
    /// <param name="switches">For the groups of <see cref="Add"/>, in their order.</param>
    /// <param name="all">Switches them all on.</param>
    public static void Follow(DecalMask mask, Toggle[] switches, Button all, SceneObject decalTemplate)
    {
        all.Clicked.Bind(mask.EnableAllToggleGroups);
        foreach ((DecalMask.ToggleGroupData? group, Toggle toggle) in mask.toggleGroups.Zip(switches))
        {
            group!.Toggle = toggle;
            group.ParentDecals.Add(decalTemplate);
        }
    }
}
