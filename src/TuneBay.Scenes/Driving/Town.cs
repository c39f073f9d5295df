using System.Text.Json;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Physics;

namespace TuneBay.Scenes.Driving;

/// <summary>Where the driving happens: the town's scenery, its ground and walls, its light and sky, and where the car appears.</summary>
internal sealed class Town
{
    public const string ModelPath = "town/Town.glb";
    public const string SkyPath = "town/Town.hdr";
    public const string LanesPath = "town/Lanes.json";

    private Town((Vector3 Position, Quaternion Rotation) start) => Start = start;

    /// <summary>In the engine's axes, facing where the car's nose should.</summary>
    public (Vector3 Position, Quaternion Rotation) Start { get; }

    public static Town Add(Scene scene)
    {
        var file = new ModelFile(scene.Assets, ModelPath);
        scene.Add(file["Scenery"].Clone());
        scene.Add(file["Lights"].Clone());
        scene.Add("Sky").Add(new ReflectionProbe { Panorama = scene.Assets.Panorama(SkyPath) });

        // The collision meshes are never drawn: they lie under an inactive object, which the collider reads all the same.
        SceneObject colliders = scene.Add("Colliders");
        SceneObject shapes = file["Colliders"].Clone(colliders);
        shapes.IsActive = false;
        colliders.Add(new StaticCollider { UsesMeshes = true });

        return scene.Assets.Load(LanesPath, json => new Town(ReadStart(json)));
    }

    /// <summary>The file's axes are glTF's, so z is negated as for a model, and its heading turns from +z towards +x.</summary>
    private static (Vector3, Quaternion) ReadStart(byte[] json)
    {
        JsonElement start = JsonDocument.Parse(json).RootElement.GetProperty("start");
        float[] at = [.. start.GetProperty("position").EnumerateArray().Select(value => value.GetSingle())];
        float heading = start.GetProperty("heading").GetSingle();
        return (new Vector3(at[0], at[1], -at[2]), Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(-heading)));
    }
}
