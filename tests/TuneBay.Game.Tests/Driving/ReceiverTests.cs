/*
 * Tests what the receiver on a driving car does with the transport that the garage leaves in the
 * scene. Receive builds both from bare scene objects, steps the game once so that the receiver
 * runs, and hands back the car with its driver. Each test then looks into the car's "Brisa"
 * folders, where a part called "Factory" means that nothing was replaced. The caller owns the
 * driver and disposes it.
 */
using TuneBay.Game.Driving;
using TuneBay.Game.Garage;

namespace TuneBay.Game.Tests.Driving;

/// <summary>How the packed folders land on a driving car, on a car and a transport made for each case.</summary>
public sealed class ReceiverTests
{
    private static readonly string[] Parts = ["A", "B", "C"];
    private static readonly string[] WheelCategories = ["RimPositions", "Odd"];
    private static readonly string[] Slots = ["FrontL", "BackR"];

    /// <summary>
    /// A, B and C are packed and arrive as C, B, A, with "Factory" gone. Their local positions
    /// survive the change of parent, and the transport itself is removed from the scene.
    /// </summary>
    [Fact]
    public void A_plain_category_replaces_the_folders_parts_and_keeps_their_order_reversed()
    {
        (SceneObject car, GameDriver driver) = Receive(bag =>
        {
            SceneObject spoilers = new("SpoilerPositions", bag);
            foreach (string part in Parts)
                _ = new SceneObject(part, spoilers) { Transform = { LocalPosition = Vector3.UnitY } };
        });
        using (driver)
        {
            SceneObject folder = car.FindChild("Positions/SpoilerPositions/Brisa")!;
            Assert.Equal(["C", "B", "A"], folder.Children.Select(part => part.Name));
            Assert.All(folder.Children, part => Assert.Equal(Vector3.UnitY, part.Transform.LocalPosition));
            Assert.DoesNotContain(driver.Scene.Roots, root => root.Name == GarageTransporter.TransportName);
        }
    }

    /// <summary>
    /// "RimPositions" is packed empty, and both slots keep their factory part. "Odd" brings a BackR
    /// slot with a "Mount", which replaces the part in that slot while FrontL, for which nothing
    /// was packed, stays as it was.
    /// </summary>
    [Theory]
    [InlineData("RimPositions", false)]
    [InlineData("Odd", true)]
    public void A_wheel_category_goes_slot_by_slot_whatever_tells_it_apart(string category, bool hasSlots)
    {
        (SceneObject car, GameDriver driver) = Receive(bag =>
        {
            SceneObject packed = new(category, bag);
            if (hasSlots)
                _ = new SceneObject("Mount", new SceneObject("BackR", packed));
        });
        using (driver)
        {
            SceneObject folder = car.FindChild($"{category}/Brisa")!;
            Assert.Equal(hasSlots ? "Mount" : "Factory", Assert.Single(folder.FindChild("BackR")!.Children).Name);
            Assert.Equal("Factory", Assert.Single(folder.FindChild("FrontL")!.Children).Name);
        }
    }

    [Fact]
    public void Without_a_transport_the_car_keeps_its_own_parts()
    {
        (SceneObject car, GameDriver driver) = Receive(pack: null);
        using (driver)
        {
            Assert.Equal("Factory", Assert.Single(car.FindChild("Positions/SpoilerPositions/Brisa")!.Children).Name);
            Assert.Contains("No transport bag found. The car will load with default parts.", driver.Log.Infos);
        }
    }

    /// <summary>A car with a plain category, two wheel categories and factory parts, and a transport filled by <paramref name="pack"/>, if any.</summary>
    private static (SceneObject Car, GameDriver Driver) Receive(Action<SceneObject>? pack)
    {
        SceneObject? car = null;
        var driver = GameDriver.Start(scene =>
        {
            // A null pack leaves the scene without any transport, which is different from an empty
            // one.
            if (pack is not null)
                pack(scene.Add(GarageTransporter.TransportName));

            car = scene.Add("Car");
            // Reads from the inside out: each object is attached to the parent passed to it,
            // giving Car/Positions/SpoilerPositions/Brisa/Factory.
            _ = new SceneObject("Factory", new SceneObject("Brisa", new SceneObject("SpoilerPositions", new SceneObject("Positions", car))));
            foreach (string wheels in WheelCategories)
            {
                // Wheel categories hang directly under the car and have one more level, as in
                // Car/RimPositions/Brisa/FrontL/Factory.
                var folder = new SceneObject("Brisa", new SceneObject(wheels, car));
                foreach (string slot in Slots)
                    _ = new SceneObject("Factory", new SceneObject(slot, folder));
            }

            car.Add(new DrivingCustomizationReceiver { carRoot = car, carName = "Brisa" });
        });
        // The receiver does its work during this step; before it the car still has its factory
        // parts.
        driver.Step();
        return (car!, driver);
    }
}
