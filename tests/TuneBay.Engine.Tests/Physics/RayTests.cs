using TuneBay.Engine.Physics;
using TuneBay.Engine.Tests.Vehicles;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Physics;

public sealed class RayTests
{
    /// <summary>
    /// From where, which way and how far a ray goes, whether it passes through the box, what it meets ("" for nothing, "still"
    /// for the ground and walls) and how far away.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, bool, string, float> Rays => new()
    {
        { new(-5, 1, -4), -Vector3.UnitY, 2, false, "still", 1 },
        { new(-5, 1, -4), -Vector3.UnitY, 0.9f, false, "", 0 },
        { new(2, 3, 0), -Vector3.UnitY, 5, false, "box", 2 },
        { new(2, 3, 0), -Vector3.UnitY, 5, true, "still", 3 },
        { new(-1, 0.5f, 0), Vector3.UnitX, 20, false, "box", 2.5f },
        { new(-1, 0.5f, -3), Vector3.UnitZ, 20, false, "still", 7.75f },
        { new(0, 0.5f, 8), -Vector3.UnitZ, 20, false, "still", 2.75f },
        { new(0, 0.5f, 7), Vector3.UnitZ, 20, false, "still", 2.75f },
        { new(30, 0.5f, 7), Vector3.UnitZ, 20, false, "", 0 },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_meets_the_nearest_of_the_ground_its_walls_and_the_bodies_but_not_the_body_it_passes_through(
        Vector3 origin, Vector3 direction, float length, bool ignoresBox, string meets, float distance)
    {
        // A wall of a box and, nearer, one of triangles across the way ahead, and the box of a body standing beside the origin.
        using var driver = GameDriver.Start(scene =>
        {
            TestTrack.Build(scene, [new BoxVolume(new Vector3(0, 1, 10), new Vector3(8, 2, 0.5f))], [new BoxVolume(new Vector3(0, 1, 5), new Vector3(8, 2, 0.5f))]);
            SceneObject body = scene.Add("Box");
            body.Transform.Position = new Vector3(2, 0, 0);
            body.Add(new PhysicsBody { Boxes = [new BoxVolume(new Vector3(0, 0.5f, 0), Vector3.One)] });
        });
        driver.Step();
        PhysicsBody box = driver.Get<PhysicsBody>();

        bool found = driver.Get<PhysicsWorld>().RayCast(origin, direction, length, ignoresBox ? box : null, out RayHit hit);

        Assert.Equal(meets != "", found);
        if (found)
        {
            Assert.Equal(meets == "box" ? box : null, hit.Body);
            Assert.Equal(distance, hit.Distance, tolerance: 0.01f);
            Near.Equal(origin + (direction * distance), hit.Point, tolerance: 0.01f);
        }
    }
}
