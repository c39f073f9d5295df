/*
 * Lets the town's traffic run for three simulated minutes and watches each car at every step. The
 * test enters town with traffic on, hides the player's cars and then steps the host itself with a
 * fixed frame time. Distances are judged minute by minute, while the worst lane offset and the
 * closest approach are gathered over the whole run and judged at the end.
 */
using TuneBay.Engine.Traffic;
using TuneBay.Game.Driving;
using TuneBay.Scenes;

namespace TuneBay.Game.Tests.Driving;

public sealed class TownTrafficTests : GarageTest
{
    [Fact]
    public void Minutes_in_the_town_leave_every_car_on_its_lane_apart_from_the_others_and_moving()
    {
        Driver.Tap("Drive");
        Driver.Wait(0.5f);
        Driver.Tap("StartDriving");
        Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Driving);
        Driver.Wait(2.1f);

        // A car parked on its lane would rightly hold up those behind it.
        foreach (SceneObject? car in Driver.Get<CarSpawner>().drivableCars)
            car!.IsActive = false;

        // At 20 steps a second a minute is 1200 steps, so the run takes 3600.
        const float FrameSeconds = 1f / 20;
        const int FramesAMinute = (int)(60 / FrameSeconds);

        // Ten minutes pass too; three keep the suite quick, and the engine's own test drives ten on a plainer town.
        const int Minutes = 3;
        TrafficSystem traffic = Driver.Get<TrafficSystem>();
        IReadOnlyList<TrafficCar> cars = traffic.Cars;
        Vector3[] last = [.. cars.Select(car => car.Car.Centre)];
        float[] travelled = new float[cars.Count];
        float worstOffset = 0;
        float closest = float.MaxValue;
        for (int frame = 1; frame <= Minutes * FramesAMinute; frame++)
        {
            Driver.Host.Step(FrameSeconds);
            for (int i = 0; i < cars.Count; i++)
            {
                // Arguments are evaluated from left to right: the old centre is read first, then
                // the new one is stored and passed as the second argument.
                travelled[i] += Vector3.Distance(last[i], last[i] = cars[i].Car.Centre);
                worstOffset = MathF.Max(worstOffset, cars[i].Offset);
                // Starting at i + 1 takes each pair once and never compares a car with itself.
                for (int j = i + 1; j < cars.Count; j++)
                    closest = MathF.Min(closest, Vector3.Distance(cars[i].Car.Centre, cars[j].Car.Centre));
            }

            // The sums start again each minute, so a car that got stuck later cannot live on the
            // distance it covered before.
            if (frame % FramesAMinute == 0)
            {
                Assert.All(travelled, metres => Assert.True(metres > 60, $"A car went only {metres:0} m in a minute."));
                Array.Clear(travelled);
            }
        }

        Assert.InRange(worstOffset, 0, 1.5f);
        Assert.True(closest > 2.5f, $"Two cars came within {closest:0.00} m of each other.");
        Assert.Equal(0, traffic.Restarts);
    }
}
