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
}
