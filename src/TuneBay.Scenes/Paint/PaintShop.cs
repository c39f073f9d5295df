using TuneBay.Engine.Assets;
using TuneBay.Engine.Graphics;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Cars;
using static TuneBay.Game.Garage.Finish.GlassMaterialManager;
using static TuneBay.Game.Garage.Finish.MaterialManager;

namespace TuneBay.Scenes.Paint;

/// <summary>
/// The components that put the saved look on a scene's cars before its first frame. That is all a scene needs to show the user's car;
/// the garage goes on to give them their controls.
/// </summary>
public sealed class PaintShop
{
    private const float ClearestGlass = 0.1f;
    private const float DarkestGlass = 0.98f;

    /// <param name="cars">Holds every car, with its parts and wheels. They are adopted by <paramref name="materials"/>.</param>
    public PaintShop(Scene scene, CarMaterials materials, SceneObject cars)
    {
        materials.Adopt(cars);
        SceneObject holder = scene.Add("PaintShop");

        // The order matters: the managers take their renderers from the receiver, and the trim follows the paint as it was loaded.
        Receiver = holder.Add(new ColorResultReceiver
        {
            materials = [materials.Paint],
            manualRenderers = [.. cars.FindAll<MeshRenderer>(includeInactive: true)],
            showDebugLogs = false,
        });
        Body = holder.Add(new MaterialManager
        {
            BodyMaterial = materials.Paint,
            mainMaterialSettings = [.. PaintFinish.All.Select(finish => Preset(materials.Paint, finish))],
            customMaterialSettingsList = Sets(materials.Paint, PaintSet.Wraps, scene.Assets),
        });
        Rims = holder.Add(new MaterialManager
        {
            MaterialsToSave = [materials.Rim],
            customMaterialSettingsList = Sets(materials.Rim, PaintSet.Rims, scene.Assets),
            saveCurrentMaterialButtonName = true,
        });
        Trim = holder.Add(new MaterialChanger
        {
            referenceMaterial = materials.Paint,
            targetMaterials = [new() { material = materials.Trim }],
            referenceTextures = [.. PaintSet.Wraps.Select(wrap => wrap.Load(scene.Assets).MainTexture)],

            // Our decal mask works by layers and makes no copies, and asking it for them would log a line in every frame of a drag.
            autoFindDecalMask = false,
        });
        Glass = holder.Add(new GlassMaterialManager
        {
            GlassMatManager = [Window(materials.GlassFront), Window(materials.GlassSide), Window(materials.GlassRear)],
        });
    }

    public ColorResultReceiver Receiver { get; }

    public MaterialManager Body { get; }

    /// <summary>Apart from <see cref="Body"/>, so that the name in a rim's cart label is always that of a rim finish.</summary>
    public MaterialManager Rims { get; }

    public MaterialChanger Trim { get; }

    /// <summary>Its groups are the windscreen, the side windows and the rear window.</summary>
    public GlassMaterialManager Glass { get; }

    private static CustomMaterial Preset(Material material, PaintFinish finish) =>
        new() { material = material, metallic = finish.Metallic, smoothness = finish.Smoothness, description = finish.Description };

    private static List<CustomMaterialSettings> Sets(Material material, IEnumerable<PaintSet> sets, SceneAssets assets) =>
    [
        .. sets.Select(set =>
        {
            CustomMaterial custom = Preset(material, set.Finish);
            (custom.materialColor, custom.baseMap) = (set.Colour, set.Load(assets).MainTexture);
            return new CustomMaterialSettings { customMaterials = [custom] };
        }),
    ];

    private static GlassSetting Window(Material glass) =>
        new() { materials = [new MaterialWithLock { material = glass, minAlpha = ClearestGlass, maxAlpha = DarkestGlass }] };
}
