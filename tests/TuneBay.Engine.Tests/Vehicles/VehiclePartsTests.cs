/*
 * Drives a simulated car on the flat test track and checks how its parts answer: the keys, the
 * wheels and calipers, the righting of a turned car and the drawn position between physics steps.
 * GameDriver.Start builds the scene in its callback and then hands over the running game, from
 * which a test fetches the VehicleController. Tests then set keys or Input, let simulated time
 * pass and read the car's state. The nose points to -z, so driving forwards lowers z.
 */
using TuneBay.Engine.Input;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Vehicles;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Vehicles;

public sealed class VehiclePartsTests
{
    [Fact]
    public void The_back_key_brakes_then_reverses_and_the_front_key_brakes_a_reversing_car()
    {
        using var driver = GameDriver.Start(scene =>
        {
            TestTrack.WithCar()(scene);
            scene.Find("Car")!.Add(new KeyboardDriving());
        });
        var car = driver.Get<VehicleController>();
        KeyboardInput keys = driver.Host.Keys;

        keys.Press(Key.W);
        driver.Wait(3);
        Assert.InRange(car.ForwardSpeed, 8, 20);

        keys.Release(Key.W);
        keys.Press(Key.Down);
        driver.Wait(1);
        // The car still rolls forwards after one second, so the back key must give full brake and
        // no throttle.
        Assert.True(car.Input.Brake == 1 && car.Input.Throttle == 0, $"Rolling forwards the back key gave {car.Input}.");
        driver.Wait(4);
        // After five seconds of the same key the car has stopped and is reversing, which makes
        // ForwardSpeed negative. The extra 0.5 leaves room for a small overshoot of the limit.
        Assert.InRange(car.ForwardSpeed, -VehicleController.TopReverseSpeed - 0.5f, -2);

        keys.Release(Key.Down);
        keys.Press(Key.Up);
        driver.Step(2);
        Assert.True(car.Input.Brake == 1, $"Reversing the front key gave {car.Input}.");
    }

    [Fact]
    public void Wheels_spin_and_steer_while_calipers_only_steer()
    {
        var caliper = new BrakeCaliper();
        using var driver = GameDriver.Start(scene =>
        {
            TestTrack.Build(scene);
            SceneObject model = TestTrack.NewCar();
            var caliperObject = new SceneObject("Caliper_FL", model);
            caliperObject.Transform.LocalPosition = new Vector3(0.7f, 0.4f, -1.3f);
            caliperObject.Add(caliper);
            // The rig has to be built first, because the caliper follows the wheel that Build
            // returns.
            caliper.Wheel = VehicleRig.Build(scene.Add(model)).FrontLeft;
        });
        var car = driver.Get<VehicleController>();
        SceneObject wheel = car.FrontLeft!.Visual!;

        car.Input = new VehicleInput(Throttle: 0.5f);
        driver.Wait(1.5f);
        car.Input = new VehicleInput(Steer: 1);
        driver.Wait(0.5f);

        Vector3 carAxle = AxleOf(car.Transform.Rotation);
        Assert.True(car.FrontLeft.SteerAngle > 20, $"The wheel turned only {car.FrontLeft.SteerAngle} degrees.");
        Assert.True(MathF.Abs(car.FrontLeft.SpinAngle) > 360, "The wheel did not roll.");

        // Both have turned about the car's up; only the wheel has turned about its axle as well.
        Quaternion steered = car.Transform.Rotation * Rotations.About(Vector3.UnitY, car.FrontLeft.SteerAngle);
        // The up and forward axes together fix the caliper's whole rotation. The wheel is compared
        // by its axle alone, since rolling leaves that axis where it is.
        Near.Equal(Vector3.Transform(Vector3.UnitY, steered), Vector3.Transform(Vector3.UnitY, caliper.Transform.Rotation), 1e-3f);
        Near.Equal(Vector3.Transform(Vector3.UnitZ, steered), Vector3.Transform(Vector3.UnitZ, caliper.Transform.Rotation), 1e-3f);
        Near.Equal(AxleOf(steered), AxleOf(wheel.Transform.Rotation), 1e-3f);
        // Axles 20 degrees apart have tips 2 × sin 10° ≈ 0.35 apart, so 0.3 fits the steering
        // angle required above.
        Assert.True(Vector3.Distance(carAxle, AxleOf(wheel.Transform.Rotation)) > 0.3f, "The wheel did not steer.");
        // The two places differ by 0.1 in x and 0.07 in y, about 0.122 in all, and that gap must
        // survive steering and suspension travel.
        Assert.Equal(Vector3.Distance(new Vector3(0.7f, 0.4f, -1.3f), new Vector3(0.8f, 0.33f, -1.3f)),
            Vector3.Distance(caliper.Transform.Position, wheel.Transform.Position), 1e-3f);
    }

    [Fact]
    public void A_car_on_its_roof_rights_itself()
    {
        using var driver = GameDriver.Start(TestTrack.WithCar());
        var car = driver.Get<VehicleController>();
        car.PlaceAt(new Vector3(0, 1.5f, 0), Rotations.FromEuler(0, 30, 180));
        driver.Wait(1);
        Assert.True(Vector3.Transform(Vector3.UnitY, car.Body.Rotation).Y < -0.9f, "The car did not land on its roof.");

        // The righting delay has to run out first; the other three seconds are for turning over
        // and settling on the wheels.
        driver.Wait(VehicleController.RightingSeconds + 3);
        Assert.True(Vector3.Transform(Vector3.UnitY, car.Body.Rotation).Y > 0.99f, "The car stayed on its roof.");
        Assert.All(car.Wheels, wheel => Assert.True(wheel.IsGrounded));
    }

    [Fact]
    public void A_body_is_drawn_between_its_last_two_steps()
    {
        using var driver = GameDriver.Start(TestTrack.WithCar());
        var car = driver.Get<VehicleController>();
        car.Input = new VehicleInput(Throttle: 1);
        driver.Wait(2);

        List<float> drawn = [];
        List<float> stepped = [];
        for (int frame = 0; frame < 12; frame++)
        {
            // The host is stepped directly because the test needs frames shorter than the driver's
            // own.
            driver.Host.Step(1f / 144);
            drawn.Add(car.Transform.Position.Z);
            stepped.Add(car.Body.Position.Z);
        }

        // The nose is -z, so the car goes down z, smoothly, though some frames step no physics.
        Assert.True(stepped.Distinct().Count() < stepped.Count);
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.True(pair.Second < pair.First));
        // Drawing trails the newest physics step, and as z falls the drawn z is the larger of the
        // two. The margin takes up rounding.
        Assert.All(drawn.Zip(stepped), pair => Assert.True(pair.First >= pair.Second - 1e-4f));
    }

    private static Vector3 AxleOf(Quaternion rotation) => Vector3.Transform(Vector3.UnitX, rotation);
}
