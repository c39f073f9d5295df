using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Physics;
using TuneBay.Engine.Traffic;

namespace TuneBay.Scenes.Driving;

/// <summary>Where the driving happens: the town's scenery, its ground and walls, its light and sky, and where the car appears.</summary>
internal sealed class Town
{
    public const string ModelPath = "town/Town.glb";
    public const string SkyPath = "town/Town.hdr";
    public const string LanesPath = "town/Lanes.json";

    private Town(LaneNetwork lanes, Light[] lights) => (Lanes, Lights) = (lanes, lights);

    /// <summary>In the engine's axes, with where the car appears.</summary>
    public LaneNetwork Lanes { get; }

    /// <summary>The sun, and whatever else the town's file lights it with.</summary>
    public Light[] Lights { get; }

    public static Town Add(Scene scene)
    {
        var file = new ModelFile(scene.Assets, ModelPath);
        scene.Add(file["Scenery"].Clone());
        Light[] lights = [.. scene.Add(file["Lights"].Clone()).FindAll<Light>(includeInactive: true)];
        scene.Add("Sky").Add(new ReflectionProbe { Panorama = scene.Assets.Panorama(SkyPath) });

        // The collision meshes are never drawn: they lie under an inactive object, which the collider reads all the same.
        SceneObject colliders = scene.Add("Colliders");
        SceneObject shapes = file["Colliders"].Clone(colliders);
        shapes.IsActive = false;
        colliders.Add(new StaticCollider { Meshes = shapes });

        return new Town(scene.Assets.Load(LanesPath, json => LaneNetwork.Read(json)), lights);
    }
}
