/*
 * Runs traffic through a small town in simulated time and checks that cars keep their lanes, yield
 * in junctions, stop for a player and recover when stuck. Town builds the scene: the ground, a
 * lane network, a player if wanted, and a TrafficSystem that makes its cars from Template. Each
 * test steps the driver and reads positions, lanes and speeds from the system's cars. Contact is
 * judged on the ground plane, by turning each car into a Footprint and testing two of them with
 * Overlap.
 */
using System.Text;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Physics;
using TuneBay.Engine.Tests.Vehicles;
using TuneBay.Engine.Traffic;
using TuneBay.Engine.Vehicles;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Traffic;

public sealed class TrafficTests(ITestOutputHelper output)
{
    [Fact]
    public void Ten_minutes_of_traffic_keep_their_lanes_their_gaps_and_their_turns()
    {
        using var driver = GameDriver.Start(Town());
        var traffic = driver.Get<TrafficSystem>();
        Assert.Equal(12, traffic.Cars.Count);

        // Steps of 0.05 s give 12,000 frames in all and 1,200 in a minute.
        const float FrameSeconds = 1f / 20;
        const int Frames = (int)(600 / FrameSeconds);
        const int FramesAMinute = (int)(60 / FrameSeconds);
        float worstOffset = 0;
        string worstPlace = "";
        float closest = float.MaxValue;
        int junctionsCrossed = 0;
        var lastJunction = new Lane?[traffic.Cars.Count];
        var last = traffic.Cars.Select(car => car.Car.Centre).ToArray();
        var travelled = new float[traffic.Cars.Count];
        for (int frame = 1; frame <= Frames; frame++)
        {
            driver.Host.Step(FrameSeconds);
            for (int i = 0; i < traffic.Cars.Count; i++)
            {
                TrafficCar car = traffic.Cars[i];
                travelled[i] += Vector3.Distance(last[i], car.Car.Centre);
                last[i] = car.Car.Centre;
                // The place is described when the record is set, as the car will have moved on by
                // the time of the assert.
                if (car.Offset > worstOffset)
                    (worstOffset, worstPlace) = (car.Offset, Describe(car));

                // Counts a junction lane once per passage: the lane is remembered while the car is
                // on it and forgotten when it leaves, so the same turn counts again on the next
                // round.
                if (car.Lane.Junction is not null && car.Lane != lastJunction[i])
                    junctionsCrossed++;

                lastJunction[i] = car.Lane.Junction is null ? null : car.Lane;
                // Starts at i + 1 so that each pair is looked at once, 66 pairs for 12 cars.
                for (int j = i + 1; j < traffic.Cars.Count; j++)
                {
                    TrafficCar other = traffic.Cars[j];
                    float apart = Vector3.Distance(car.Car.Centre, other.Car.Centre);
                    closest = MathF.Min(closest, apart);
                    // Two boxes of one size can only overlap when their centres are nearer than
                    // their diagonal, so the costlier footprint test is kept for close pairs.
                    if (apart < car.Size.Length() && Touch(car, other))
                        Assert.Fail($"{Describe(car)} and {Describe(other)} touched after {frame * FrameSeconds:0.0} s.");

                    // Looked up from one car's side only, so it relies on conflicts being mutual.
                    // Cars that follow each other on the same junction lane are allowed.
                    bool together = car.Lane.Junction is not null && other.Lane.Junction is not null && car.Lane.Conflicts.Contains(other.Lane);
                    if (together)
                        Assert.Fail($"{Describe(car)} and {Describe(other)} were in a junction together.");
                }
            }

            if (frame % FramesAMinute == 0)
            {
                for (int i = 0; i < traffic.Cars.Count; i++)
                {
                    // Every car has to cover 60 m in each minute, an average of 1 m/s, so a jam
                    // fails in the minute it forms and the message lists where all the cars stand.
                    if (travelled[i] < 60)
                        Assert.Fail($"{traffic.Cars[i].Car.Owner} went only {travelled[i]:0.0} m in minute {frame / FramesAMinute}:\n{string.Join('\n', traffic.Cars.Select(Describe))}");

                    travelled[i] = 0;
                }
            }
        }

        output.WriteLine($"Furthest from a lane {worstOffset:0.00} m, closest centres {closest:0.00} m, {junctionsCrossed} junction lanes taken");
        Assert.True(worstOffset < 1, $"A car strayed {worstOffset:0.00} m from its lane: {worstPlace}");
        // A car that is put back would hide a jam and add its jump to the distance travelled, so
        // there must be no restart at all.
        Assert.Equal(0, traffic.Restarts);
        Assert.True(junctionsCrossed > 200, $"Only {junctionsCrossed} junction lanes were taken.");
    }

    [Fact]
    public void A_car_stops_behind_the_player_at_a_safe_gap_and_goes_on_when_the_player_has_gone()
    {
        // Without the middle street each junction offers one way on, so the car's route is known
        // in advance.
        LaneNetwork network = LaneNetwork.Read(Encoding.UTF8.GetBytes(TestTown.Lanes(withMiddle: false)));
        using var driver = GameDriver.Start(Town(network, count: 1, withPlayer: true));
        var traffic = driver.Get<TrafficSystem>();
        TrafficCar car = Assert.Single(traffic.Cars);
        VehicleController player = traffic.Player!;
        driver.Wait(5);

        // Parked on the lane ahead of the car, beyond a bend.
        float ahead = 45;
        // The point may fall on a bend, so it is projected onto the street lanes only. The one
        // with the smallest offset gives the lane and the distance along it where the player is
        // parked.
        Vector3 point = car.PointAhead(ahead);
        (Lane lane, float distance) = network.Lanes.Where(lane => lane.Junction is null)
            .Select(lane => (lane, lane.Project(point))).MinBy(found => found.Item2.Offset) is var (l, (d, _)) ? (l, d) : default;
        player.PlaceAt(lane.PointAt(distance), TrafficSystem.Facing(lane.DirectionAt(distance)));
        driver.Wait(15);

        // Taking one car length off the distance between the centres leaves the space between the
        // bumpers, if both are equally long and in line: centres 8 m apart and a length of 4.2 m
        // give 3.8 m.
        float gap = Vector3.Distance(car.Car.Centre, player.Centre) - car.Size.Z;
        output.WriteLine($"Stopped {gap:0.00} m behind the player at {car.Car.ForwardSpeed:0.000} m/s");
        Assert.InRange(car.Car.ForwardSpeed, -0.05f, 0.05f);
        Assert.InRange(gap, DriverModel.MinimumGap - 0.5f, DriverModel.MinimumGap + 3);

        // Far outside the town, whose streets end at z 40, so the lane is free again.
        player.PlaceAt(new Vector3(0, 0, 200), Quaternion.Identity);
        driver.Wait(5);
        Assert.True(car.Car.ForwardSpeed > 5, "The car did not go on.");
    }

    [Fact]
    public void No_car_runs_into_a_player_who_stands_in_a_junction()
    {
        using var driver = GameDriver.Start(Town(withPlayer: true));
        var traffic = driver.Get<TrafficSystem>();
        VehicleController player = traffic.Player!;
        // The centre of junction J1, where three streets meet.
        player.PlaceAt(new Vector3(0, 0, -40), Quaternion.Identity);
        Vector3 size = player.Body.Boxes[0].Size;

        int waited = 0;
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            driver.Host.Step(1f / 20);
            foreach (TrafficCar car in traffic.Cars)
            {
                if (Overlap(Footprint(player, size, 0.05f), Footprint(car.Car, car.Size, 0.05f)))
                    Assert.Fail($"{Describe(car)} ran into the player.");
            }

            // Counts cars standing still before this junction, summed over the frames. Without it
            // the test would pass even if no car ever came near the player.
            waited += traffic.Cars.Count(car => car.NextLane.Junction == "J1" && MathF.Abs(car.Car.ForwardSpeed) < 0.1f);
        }

        Assert.True(waited > 0, "No car came to the junction.");
        // The player has not been pushed either.
        Near.Equal(new Vector3(0, 0, -40), player.Body.Position, 0.05f);
    }

    [Fact]
    public void A_car_that_cannot_get_on_is_put_back_on_a_free_stretch_of_lane()
    {
        LaneNetwork network = LaneNetwork.Read(Encoding.UTF8.GetBytes(TestTown.Lanes(withMiddle: false)));
        using var driver = GameDriver.Start(Town(network, count: 1));
        var traffic = driver.Get<TrafficSystem>();
        TrafficCar car = Assert.Single(traffic.Cars);

        // A wall that the driver does not know about, across its lane.
        SceneObject wall = driver.Scene.Add("Wall");
        (wall.Transform.Position, wall.Transform.Rotation) = (car.PointAhead(25) + Vector3.UnitY, TrafficSystem.Facing(car.Lane.DirectionAt(car.Distance)));
        wall.Add(new StaticCollider { Boxes = [new BoxVolume(Vector3.Zero, new Vector3(8, 2, 0.5f))] });
        // Long enough to reach the wall and stand there, but too short for the system to have put
        // the car back.
        driver.Wait(8);
        Assert.InRange(car.Car.ForwardSpeed, -0.5f, 0.5f);
        Assert.Equal(0, traffic.Restarts);

        driver.Wait(TrafficSystem.PatienceSeconds);
        Assert.Equal(1, traffic.Restarts);
        Assert.Contains(driver.Log.Infos, line => line.StartsWith("[Traffic] Traffic 1 was stuck", StringComparison.Ordinal));
        driver.Wait(3);
        Assert.True(car.Car.ForwardSpeed > 3, "The car did not drive on.");

        // It comes round to the wall again, and the frame that puts it back once more is as steady as any other.
        long putBack = -1;
        // Ends with the frame in which the second restart happens, so putBack keeps the bytes of
        // exactly that frame. The bound of 200 seconds at 60 frames each stops the loop if the car
        // never returns to the wall.
        for (int frame = 0; frame < 200 * 60 && traffic.Restarts == 1; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            driver.Step();
            putBack = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal((2, 0), (traffic.Restarts, putBack));
        // The second restart is logged as well, although its frame allocated nothing.
        Assert.Equal(2, driver.Log.Infos.Count(line => line.StartsWith("[Traffic] Traffic 1 was stuck and starts again on ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_player_who_runs_into_a_traffic_car_meets_its_body()
    {
        LaneNetwork network = LaneNetwork.Read(Encoding.UTF8.GetBytes(TestTown.Lanes(withMiddle: false)));
        using var driver = GameDriver.Start(Town(network, count: 1, withPlayer: true));
        TrafficCar car = Assert.Single(driver.Get<TrafficSystem>().Cars);
        VehicleController player = driver.Get<TrafficSystem>().Player!;
        driver.Wait(1);

        Vector3 behind = car.PointAhead(-15);
        player.PlaceAt(behind, TrafficSystem.Facing(car.Lane.DirectionAt(car.Distance)));
        player.Input = new VehicleInput(Throttle: 1);
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 180; frame++)
        {
            driver.Step();
            Vector3 size = player.Body.Boxes[0].Size;
            // The negative margin draws each side in by 10 cm, so bodies may press into each other
            // by up to 20 cm before this counts as driving in.
            Assert.False(Overlap(Footprint(player, size, -0.1f), Footprint(car.Car, car.Size, -0.1f)), "The player drove into the car.");
            nearest = MathF.Min(nearest, Vector3.Distance(player.Centre, car.Car.Centre));
        }

        // The upper bound proves that the player caught up with the car, the lower one that he did
        // not pass into it.
        Assert.InRange(nearest, 3.5f, 4.5f);
    }

    [Fact]
    public void Without_traffic_chosen_the_system_switches_itself_off()
    {
        using var driver = GameDriver.Start(Town(), swap: services =>
        {
            services.Preferences.SetInt(TrafficSystem.EnableKey, 0);
            return services;
        });

        var traffic = driver.Get<TrafficSystem>();
        Assert.False(traffic.Owner.IsActive);
        Assert.Empty(traffic.Cars);
        // This town has no player, so a running VehicleController could only be a traffic car.
        Assert.Empty(driver.Scene.Running<VehicleController>().ToArray());
    }

    [Fact]
    public void Each_car_has_its_own_paint_and_a_body_of_its_own()
    {
        using var driver = GameDriver.Start(Town());
        var traffic = driver.Get<TrafficSystem>();

        // Reads the first material of each car's renderer, the one that Template names as paint.
        // Inactive objects are searched too, so a hidden body does not end the search with null.
        Colour[] paints = [.. traffic.Cars.Select(car => car.Car.Owner.Find<MeshRenderer>(includeInactive: true)!.Materials[0]!.Colour)];
        Assert.Equal(12, paints.Distinct().Count());
        Assert.All(traffic.Cars, car => Assert.NotNull(car.Car.Body.Owner.Get<PhysicsBody>()));
        Assert.Equal(Colour.White, Template().Find<MeshRenderer>(includeInactive: true)!.Materials[0]!.Colour);
    }

    [Fact]
    public void A_steady_frame_of_traffic_allocates_nothing()
    {
        using var driver = GameDriver.Start(Town(withPlayer: true));
        // Lets the cars set off first, so that one-time allocations of the start are not measured.
        driver.Wait(2);

        Assert.Equal(0, Allocations.OfRepeating(() => driver.Step(30)));
    }

    private static string Describe(TrafficCar car) =>
        $"{car.Car.Owner} on {car.Lane} at {car.Distance:0.0} of {car.Lane.Length:0.0}, {car.Car.ForwardSpeed:0.0} m/s, next {car.NextLane}, admitted {string.Join(' ', car.Admitted)}, leaving {car.Leaving}, at {car.Car.Centre}";

    /// <summary>The footprints on the ground, each grown by a few centimetres, overlap.</summary>
    private static bool Touch(TrafficCar one, TrafficCar other, float margin = 0.05f) =>
        Overlap(Footprint(one.Car, one.Size, margin), Footprint(other.Car, other.Size, margin));

    /// <summary>
    /// Looks for a line that separates two convex four-cornered shapes: if their projections onto
    /// the normal of some edge leave a gap, they are apart, and if no edge of either gives one,
    /// they overlap. Shapes that just touch count as overlapping.
    /// </summary>
    private static bool Overlap(Vector2[] a, Vector2[] b)
    {
        foreach (Vector2[] shape in new[] { a, b })
        {
            for (int i = 0; i < 4; i++)
            {
                Vector2 edge = shape[(i + 1) % 4] - shape[i];
                // At right angles to the edge and not normalised, as only the order of the
                // projections matters. The edge from (1, 2) to (1, -2) gives the axis (4, 0): a
                // shape from x -1 to 1 spans -4 to 4, one from 1.5 to 3.5 spans 6 to 14, so they
                // are apart.
                var axis = new Vector2(-edge.Y, edge.X);
                (float minA, float maxA) = (a.Min(p => Vector2.Dot(p, axis)), a.Max(p => Vector2.Dot(p, axis)));
                (float minB, float maxB) = (b.Min(p => Vector2.Dot(p, axis)), b.Max(p => Vector2.Dot(p, axis)));
                if (maxA < minB || maxB < minA)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Gives the corners in order round the rectangle, because Overlap takes neighbours in the
    /// array as edges. The margin is added to each half: 1.8 by 4.2 with 0.05 gives halves of 0.95
    /// and 2.15. A negative margin shrinks the shape. Height is dropped.
    /// </summary>
    private static Vector2[] Footprint(VehicleController car, Vector3 size, float margin)
    {
        Quaternion rotation = car.Body.Rotation;
        Vector3 centre = car.Centre;
        Vector3 half = (size / 2) + new Vector3(margin);
        return [.. new[] { (1, 1), (1, -1), (-1, -1), (-1, 1) }.Select(corner =>
        {
            Vector3 point = centre + Vector3.Transform(new Vector3(corner.Item1 * half.X, 0, corner.Item2 * half.Z), rotation);
            return new Vector2(point.X, point.Z);
        })];
    }

    private static Action<Scene> Town(LaneNetwork? network = null, int count = 12, bool withPlayer = false) => scene =>
    {
        TestTrack.Build(scene);
        // Read only when the scene is built; a test that needs the network itself passes its own
        // in, so that it shares the lanes with the system.
        network ??= LaneNetwork.Read(Encoding.UTF8.GetBytes(TestTown.Lanes()));
        VehicleController? player = null;
        if (withPlayer)
        {
            // Parked at z 300, well away from the streets, until a test places it. It is built
            // before the TrafficSystem, which is handed the finished controller.
            SceneObject car = scene.Add(TestTrack.NewCar("Player"));
            (car.Transform.LocalPosition, car.Transform.LocalRotation) = (new Vector3(0, 0, 300), Quaternion.Identity);
            player = VehicleRig.Build(car);
        }

        scene.Add("Traffic").Add(new TrafficSystem { Network = network, Templates = [Template()], Count = count, Player = player });
    };

    /// <summary>A box of a car, painted in the traffic's material.</summary>
    private static SceneObject Template()
    {
        SceneObject car = TestTrack.NewCar("Traffic car");
        var body = new SceneObject("Body", car);
        // The paint test reads the first material of this renderer, so the paint has to stay first
        // in the list.
        body.Add(new MeshRenderer { Mesh = TestTrack.Box(new Vector3(1.8f, 1.4f, 4.2f)), Materials = [new Material { Name = TrafficSystem.PaintMaterial }] });
        // Raised by half the box's height of 1.4.
        body.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
        return car;
    }
}
