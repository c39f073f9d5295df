using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Physics;
using TuneBay.Scenes.Garage;

namespace TuneBay.Scenes.Driving;

/// <summary>Where the driving happens, and where the car appears.</summary>
internal sealed class Town
{
    private const float GroundSize = 600;

    private Town((Vector3 Position, Quaternion Rotation) start) => Start = start;

    public (Vector3 Position, Quaternion Rotation) Start { get; }

    /// <summary>For now a plain floor under the dusk sky.</summary>
    public static Town Add(Scene scene)
    {
        Surroundings dusk = Surroundings.All[^1];
        var file = new ModelFile(scene.Assets, dusk.ModelPath);
        scene.Add(file["Lights"].Clone());
        scene.Add("Sky").Add(new ReflectionProbe { Panorama = scene.Assets.Panorama(dusk.PanoramaPath) });

        SceneObject ground = scene.Add("Ground");
        float half = GroundSize / 2;
        Vector3[] corners = [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
        var square = new SubMesh(corners, [.. corners.Select(_ => Vector3.UnitY)], [0, 2, 1, 0, 3, 2]);
        ground.Add(new MeshRenderer { Mesh = new Mesh(square), Materials = [new Material { Colour = new(0.2f, 0.21f, 0.23f) }] });
        ground.Add(new StaticCollider { UsesMeshes = true });
        return new Town((Vector3.Zero, Quaternion.Identity));
    }
}
