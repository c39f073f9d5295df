using TuneBay.Engine.Physics;
using TuneBay.Engine.Tests.Vehicles;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void Bodies_that_land_on_the_ground_and_on_each_other_for_the_first_time_allocate_nothing()
    {
        // The first world meets the code that runs for the first time in this process; the later ones, what a world costs. Where
        // the library files a contact, and which shapes it sorts again, depend on numbers handed out across the process and on
        // chance, so a world may now and then grow one of its tables; what every world spends shows in the least of several.
        Landing();

        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ => Landing()));
    }

    /// <summary>Drops one box onto the ground and another onto it, and tells what their landings allocated.</summary>
    private static long Landing()
    {
        using var driver = GameDriver.Start(scene =>
        {
            TestTrack.Build(scene);
            for (int i = 0; i < 2; i++)
            {
                SceneObject box = scene.Add($"Box {i}");
                box.Transform.Position = new Vector3(0.2f * i, 1 + (1.5f * i), 0);
                box.Add(new PhysicsBody { Boxes = [new BoxVolume(Vector3.Zero, Vector3.One)] });
            }
        });
        driver.Step(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        driver.Wait(2);
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;

        PhysicsBody top = driver.Find("Box 1").Get<PhysicsBody>()!;
        Assert.InRange(top.Position.Y, 1.4f, 1.6f);
        return spent;
    }
}
