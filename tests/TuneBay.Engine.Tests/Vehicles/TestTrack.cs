using TuneBay.Engine.Graphics;
using TuneBay.Engine.Physics;
using TuneBay.Engine.Vehicles;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Tests.Vehicles;

/// <summary>
/// A flat ground of two triangles in a hidden object, as the town's colliders are, with walls of boxes where a test wants them.
/// </summary>
internal static class TestTrack
{
    public const float GroundSize = 2000;

    public static void Build(Scene scene, params BoxVolume[] walls)
    {
        scene.Add("Physics").Add(new PhysicsWorld());
        SceneObject ground = scene.Add("Ground");
        var colliders = new SceneObject("Colliders", ground) { IsActive = false };
        float half = GroundSize / 2;
        Vector3[] corners = [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
        var square = new SubMesh(corners, [.. corners.Select(_ => Vector3.UnitY)], [0, 2, 1, 0, 3, 2]);
        colliders.Add(new MeshRenderer { Mesh = new Mesh(square) });
        ground.Add(new StaticCollider { Meshes = colliders, Boxes = [.. walls] });
    }

    /// <summary>A car without a model: four wheels and the plain body, nose to -z.</summary>
    public static SceneObject NewCar(string name = "Car")
    {
        var car = new SceneObject(name);
        string[] names = VehicleRig.ModelWheels;
        Vector3[] places = [new(0.8f, 0.33f, -1.3f), new(-0.8f, 0.33f, -1.3f), new(0.8f, 0.33f, 1.3f), new(-0.8f, 0.33f, 1.3f)];
        for (int i = 0; i < 4; i++)
            new SceneObject(names[i], car).Transform.LocalPosition = places[i];

        return car;
    }

    /// <summary>A scene with one rigged car on the track, and the car.</summary>
    public static Action<Scene> WithCar(params BoxVolume[] walls) => scene =>
    {
        Build(scene, walls);
        VehicleRig.Build(scene.Add(NewCar()));
    };
}
