/*
 * Measures the car's handling on the flat test track: acceleration, braking, cornering, rest,
 * kerbs, walls and independence of the frame rate. Each test starts a fresh scene, sets Input or
 * the body's velocity, steps frame by frame while it tracks an extreme or a sum, and compares that
 * with a range. Input stays in force until it is replaced, so one assignment covers a whole loop.
 * Measured figures go to the test output, which helps when a limit has to be tuned.
 */
using TuneBay.Engine.Physics;
using TuneBay.Engine.Vehicles;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Vehicles;

public sealed class VehicleTests(ITestOutputHelper output)
{
    /// <summary>
    /// 100 km/h in metres per second, about 27.8, the unit of ForwardSpeed.
    /// </summary>
    private const float Kmh100 = 100 / 3.6f;

    [Fact]
    public void It_reaches_100_kmh_in_seven_to_eleven_seconds()
    {
        using var driver = GameDriver.Start(TestTrack.WithCar());
        var car = driver.Get<VehicleController>();
        // Lets the car settle on its wheels, so that the drop is not part of the timed run.
        driver.Wait(1);

        car.Input = new VehicleInput(Throttle: 1);
        int frames = 0;
        // The cap of 1200 frames, 20 seconds, ends the loop for a car that is too slow, and the
        // range below then fails.
        for (; car.ForwardSpeed < Kmh100 && frames < 1200; frames++)
            driver.Step();

        float seconds = frames * GameDriver.FrameSeconds;
        output.WriteLine($"0 to 100 km/h: {seconds:0.00} s");
        Assert.InRange(seconds, 7, 11);
    }

    [Fact]
    public void It_stops_from_100_kmh_within_45_metres_and_stays_straight()
    {
        using var driver = GameDriver.Start(TestTrack.WithCar());
        var car = driver.Get<VehicleController>();
        Accelerate(driver, car, Kmh100);

        Vector3 start = car.Body.Position;
        car.Input = new VehicleInput(Brake: 1);
        for (int frames = 0; car.ForwardSpeed > 0.05f && frames < 600; frames++)
            driver.Step();

        Vector3 travel = car.Body.Position - start;
        output.WriteLine($"100 to 0 km/h: {travel.Length():0.0} m, {MathF.Abs(travel.X):0.00} m aside");
        // From 27.8 m/s, 45 metres means a mean deceleration of about 8.6 m/s² and 20 metres about
        // 19.3, so brakes that are too strong fail as well.
        Assert.InRange(travel.Length(), 20, 45);
        // The car sets off along -z without steering, so x is its sideways drift.
        Assert.InRange(MathF.Abs(travel.X), 0, 0.5f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void Full_lock_at_speed_turns_without_rolling_over(float steer, bool handbrake)
    {
        using var driver = GameDriver.Start(TestTrack.WithCar());
        var car = driver.Get<VehicleController>();
        Accelerate(driver, car, 90 / 3.6f);

        car.Input = new VehicleInput(Throttle: 1, Steer: steer, Handbrake: handbrake);
        float lowest = 1;
        float heading = 0;
        for (int frame = 0; frame < 360; frame++)
        {
            driver.Step();
            Vector3 up = Vector3.Transform(Vector3.UnitY, car.Body.Rotation);
            lowest = MathF.Min(lowest, up.Y);
            // Summing the yaw rate keeps counting past half a turn, where an angle read from the
            // rotation would wrap: 270 degrees stays 270 and does not become -90.
            heading += car.Body.AngularVelocity.Y * GameDriver.FrameSeconds;
        }

        output.WriteLine($"Steer {steer}, handbrake {handbrake}: least upright {lowest:0.000}, turned {float.RadiansToDegrees(heading):0} degrees");
        // An up.Y of 0.9 is a lean of about 26 degrees.
        Assert.True(lowest > 0.9f, $"The car leant to {lowest}.");
        Assert.True(MathF.Sign(heading) == MathF.Sign(steer) && MathF.Abs(heading) > MathF.PI / 2, "The car did not go round.");
    }

    [Fact]
    public void A_car_at_rest_neither_shivers_nor_creeps()
    {
        using var driver = GameDriver.Start(TestTrack.WithCar());
        var car = driver.Get<VehicleController>();
        driver.Wait(2);

        Vector3 settled = car.Transform.Position;
        float furthest = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            driver.Step();
            // The greatest distance over all frames also catches a shiver that ends where it
            // began.
            furthest = MathF.Max(furthest, Vector3.Distance(settled, car.Transform.Position));
        }

        output.WriteLine($"Drift at rest over 10 s: {furthest * 1000:0.000} mm");
        Assert.InRange(furthest, 0, 0.003f);
        Assert.All(car.Wheels, wheel => Assert.True(wheel.IsGrounded));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    public void It_rides_up_and_off_a_kerb_without_leaping_or_tipping(float speed)
    {
        // The kerb's top is at y = 0.15 and it reaches from z = -25 to z = -35.
        BoxVolume[] kerb = [new BoxVolume(new Vector3(0, 0.075f, -30), new Vector3(20, 0.15f, 10))];
        using var driver = GameDriver.Start(TestTrack.WithCar(meshWalls: kerb));
        var car = driver.Get<VehicleController>();
        driver.Wait(1);

        car.Body.Velocity = -Vector3.UnitZ * speed;
        car.Input = new VehicleInput(Throttle: 0.3f);
        float highest = 0;
        float leastUpright = 1;
        for (int frame = 0; frame < 240; frame++)
        {
            driver.Step();
            highest = MathF.Max(highest, car.Body.Position.Y);
            leastUpright = MathF.Min(leastUpright, Vector3.Transform(Vector3.UnitY, car.Body.Rotation).Y);
        }

        // With the centre at -37 the rear wheels, 1.3 behind it, are at about -35.7 and so off the
        // far edge.
        Assert.True(car.Body.Position.Z < -37, "The car did not get over the kerb.");
        Assert.InRange(highest, 0.15f, 0.4f);
        // 0.98 allows a tilt of about 11 degrees.
        Assert.InRange(leastUpright, 0.98f, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_does_not_pass_through_a_wall_at_top_speed(bool ofTriangles)
    {
        // The wall is 0.2 thick, and anything faster than 12 m/s covers more than that in a
        // sixtieth of a second, so a test of end positions alone could miss it.
        BoxVolume[] wall = [new BoxVolume(new Vector3(0, 1, -40), new Vector3(20, 2, 0.2f))];
        using var driver = GameDriver.Start(ofTriangles ? TestTrack.WithCar(meshWalls: wall) : TestTrack.WithCar(walls: wall));
        var car = driver.Get<VehicleController>();
        driver.Wait(1);

        car.Body.Velocity = -Vector3.UnitZ * TopSpeed;
        car.Input = new VehicleInput(Throttle: 1);
        driver.Wait(3);

        output.WriteLine($"After hitting a wall of {(ofTriangles ? "triangles" : "a box")} at {TopSpeed} m/s the car is at z = {car.Body.Position.Z:0.00}");
        Assert.True(car.Body.Position.Z > -40, "The car went through the wall.");
    }

    [Fact]
    public void It_takes_the_same_path_at_30_and_at_144_frames_a_second()
    {
        // Runs the same ten seconds in a scene of its own: at 30 frames a second 240 and then 60
        // steps, at 144 it is 1152 and then 288.
        Vector3 At(int framesPerSecond)
        {
            using var driver = GameDriver.Start(TestTrack.WithCar());
            var car = driver.Get<VehicleController>();
            car.Input = new VehicleInput(Throttle: 1, Steer: 0.3f);
            for (int frame = 0; frame < framesPerSecond * 8; frame++)
                driver.Host.Step(1f / framesPerSecond);

            car.Input = new VehicleInput(Brake: 1, Steer: -1);
            for (int frame = 0; frame < framesPerSecond * 2; frame++)
                driver.Host.Step(1f / framesPerSecond);

            return car.Body.Position;
        }

        Vector3 slow = At(30);
        Vector3 fast = At(144);
        output.WriteLine($"At 30 fps {slow}, at 144 fps {fast}");
        // Two cars that stood still would agree as well, so the distance is checked first.
        Assert.True(slow.Length() > 30, "The car hardly moved.");
        Near.Equal(slow, fast, 0.01f);
    }

    /// <summary>As fast as the car goes on the flat.</summary>
    private static float TopSpeed => MathF.Cbrt(VehicleController.EnginePower / VehicleController.Drag);

    /// <summary>
    /// Returns with the throttle still fully open, so the caller has to set the next Input itself.
    /// The assertion in the loop stops a car that cannot reach the speed from hanging the test.
    /// </summary>
    private static void Accelerate(GameDriver driver, VehicleController car, float speed)
    {
        car.Input = new VehicleInput(Throttle: 1);
        for (int frames = 0; car.ForwardSpeed < speed; frames++)
        {
            Assert.True(frames < 1200, "The car did not get up to speed.");
            driver.Step();
        }
    }
}
