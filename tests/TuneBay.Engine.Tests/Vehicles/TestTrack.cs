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

    /// <param name="meshWalls">Walls made of triangles, as the town's are.</param>
    public static void Build(Scene scene, BoxVolume[] walls, BoxVolume[]? meshWalls = null)
    {
        scene.Add("Physics").Add(new PhysicsWorld());
        SceneObject ground = scene.Add("Ground");
        var colliders = new SceneObject("Colliders", ground) { IsActive = false };
        float half = GroundSize / 2;
        Vector3[] corners = [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
        var square = new SubMesh(corners, [.. corners.Select(_ => Vector3.UnitY)], [0, 2, 1, 0, 3, 2]);
        colliders.Add(new MeshRenderer { Mesh = new Mesh(square) });
        foreach (BoxVolume wall in meshWalls ?? [])
            new SceneObject("Wall", colliders).Add(new MeshRenderer { Mesh = Box(wall.Size) }).Transform.LocalPosition = wall.Centre;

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

    public static void Build(Scene scene) => Build(scene, []);

    /// <summary>A scene with one rigged car on the track, and the car.</summary>
    public static Action<Scene> WithCar(BoxVolume[]? walls = null, BoxVolume[]? meshWalls = null) => scene =>
    {
        Build(scene, walls ?? [], meshWalls);
        VehicleRig.Build(scene.Add(NewCar()));
    };

    /// <summary>A closed box of twelve triangles about the origin, facing out.</summary>
    public static Mesh Box(Vector3 size)
    {
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(i =>
            new Vector3(i % 2 == 0 ? -0.5f : 0.5f, i / 2 % 2 == 0 ? -0.5f : 0.5f, i / 4 == 0 ? -0.5f : 0.5f) * size)];
        int[] faces =
        [
            0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4,
            2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5,
        ];
        return new Mesh(new SubMesh(corners, [.. corners.Select(Vector3.Normalize)], faces));
    }
}
