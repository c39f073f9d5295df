using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Physics;
using TuneBay.Engine.Vehicles;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Traffic;

/// <summary>
/// Cars that drive the town's lanes by themselves. Each keeps to its lane, follows the car ahead at a safe gap, brakes for the
/// player, and enters a junction only when no other car is on a lane of it that crosses, joins or leaves its own; whoever has
/// waited longest goes first. The cars are real bodies, children of this object, so switching it off takes them away.
/// </summary>
public sealed class TrafficSystem : Component
{
    /// <summary>The preference that, when 0, leaves the town without traffic.</summary>
    public const string EnableKey = "EnableTraffic";

    /// <summary>The material of the cars' bodies, which each car paints in its own colour.</summary>
    public const string PaintMaterial = "TrafficPaint";

    /// <summary>Metres between the centres of cars as they are put on the lanes.</summary>
    public const float SpawnSpacing = 12;

    /// <summary>Metres kept free round the player's start, or round the player, when a car is put on a lane.</summary>
    public const float PlayerRoom = 25;

    /// <summary>How far ahead a driver looks for something to follow.</summary>
    public const float SightDistance = 60;

    /// <summary>Seconds that a car may want to go and not move, or stray from its lane, before it is put back on one.</summary>
    public const float PatienceSeconds = 15;

    /// <summary>Metres from its lane's centre line at which a car counts as having left it.</summary>
    public const float StrayDistance = 4;

    /// <summary>Cars are put no nearer than this to either end of a lane, clear of the junctions.</summary>
    private const float SpawnFromEnds = 6;

    private const float SpawnStep = 4;

    private static readonly Colour[] Colours =
    [
        new(0.80f, 0.10f, 0.10f), new(0.95f, 0.95f, 0.95f), new(0.08f, 0.08f, 0.09f), new(0.10f, 0.25f, 0.70f),
        new(0.95f, 0.75f, 0.10f), new(0.55f, 0.57f, 0.60f), new(0.10f, 0.45f, 0.25f), new(0.90f, 0.45f, 0.10f),
        new(0.35f, 0.10f, 0.45f), new(0.55f, 0.80f, 0.90f), new(0.45f, 0.30f, 0.20f), new(0.80f, 0.75f, 0.65f),
    ];

    private readonly List<TrafficCar> cars = [];
    private readonly List<TrafficCar> waiting = [];
    private readonly Dictionary<(TrafficCar Car, Lane Lane), string> restartLines = [];
    private Random choices = new(0);
    private SpawnPlaces? spawnPlaces;
    private float clock;

    public TrafficSystem() => Order = -500;

    public LaneNetwork? Network { get; set; }

    /// <summary>Car models to copy, each with its wheels named as in <see cref="VehicleRig.ModelWheels"/>.</summary>
    public List<SceneObject> Templates { get; set; } = [];

    public int Count { get; set; } = 12;

    /// <summary>The player's car, which the traffic brakes for.</summary>
    public VehicleController? Player { get; set; }

    public PhysicsWorld? World { get; set; }

    /// <summary>Sets where the cars start and which way they turn.</summary>
    public int Seed { get; set; } = 1;

    public IReadOnlyList<TrafficCar> Cars => cars;

    /// <summary>How many times a car has had to be put back on a lane.</summary>
    public int Restarts { get; private set; }

    /// <summary>The rotation that points a car's nose, its -z, along a direction on the ground.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-direction.X, -direction.Z));

    protected internal override void OnCreate()
    {
        if (Services.Preferences.GetInt(EnableKey, 1) == 0)
            Owner.IsActive = false;
    }

    protected internal override void OnStart()
    {
        choices = new Random(Seed);
        if (Network is null || Templates.Count == 0)
        {
            Log.Warning($"{this} has no lanes or no cars, so there is no traffic.");
            return;
        }

        spawnPlaces = new SpawnPlaces(Network, SpawnFromEnds, SpawnStep, PlayerRoom, SpawnSpacing);
        spawnPlaces.Shuffle(choices);
        while (cars.Count < Count && spawnPlaces.TryNext(out Lane lane, out float distance, out _))
            Spawn(lane, distance);

        // Every car may come to wait, and the list must not grow when they first do.
        waiting.Capacity = cars.Count;

        // A car is put back in a steady frame, and its line must not be made there.
        foreach (TrafficCar car in cars)
        {
            foreach (Lane lane in spawnPlaces.Lanes)
                restartLines[(car, lane)] = RestartLine(car, lane);
        }

        if (cars.Count < Count)
            Log.Warning($"{this} found room for only {cars.Count} of {Count} cars.");
    }

    protected internal override void OnFixedUpdate()
    {
        clock += FrameClock.FixedDelta;
        foreach (TrafficCar car in cars)
            car.Track(choices);

        Admit();
        foreach (TrafficCar car in cars)
            Drive(car);
    }

    private static bool Contains(TrafficCar car, Lane lane) => car.Lane == lane || car.Leaving == lane || car.IsAdmittedTo(lane);

    private void Spawn(Lane lane, float distance)
    {
        int number = cars.Count;
        SceneObject car = Templates[number % Templates.Count].Clone();
        car.Name = $"Traffic {number + 1}";
        foreach (MeshRenderer renderer in car.FindAll<MeshRenderer>(includeInactive: true))
        {
            for (int slot = 0; slot < renderer.Materials.Count; slot++)
            {
                if (renderer.Materials[slot]?.SourceName() == PaintMaterial)
                    renderer.OwnMaterial(slot)!.Colour = Colours[number % Colours.Length];
            }
        }

        (car.Transform.LocalPosition, car.Transform.LocalRotation) = (lane.PointAt(distance), Facing(lane.DirectionAt(distance)));
        VehicleController controller = VehicleRig.Build(car, world: World);
        car.SetParent(Owner, keepWorldPose: true);
        cars.Add(new TrafficCar(controller, lane, distance, choices));
    }

    /// <summary>
    /// Lets waiting cars into their junctions, longest waiting first: a car that must still wait keeps the lanes it wants from
    /// those who came after it, so that no one waits for ever.
    /// </summary>
    private void Admit()
    {
        foreach (TrafficCar car in cars)
        {
            bool isApproaching = car.Lane.Junction is null && car.NextLane.Junction is not null && !car.IsAdmittedTo(car.NextLane)
                && car.Lane.Length - car.Distance < ApproachDistance(car.Car.ForwardSpeed);
            if (isApproaching && float.IsNaN(car.WaitingSince))
            {
                car.WaitingSince = clock;
                waiting.Add(car);
            }
        }

        waiting.Sort(static (one, other) => one.WaitingSince.CompareTo(other.WaitingSince));
        int held = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            TrafficCar car = waiting[i];
            if (IsFree(car, held))
            {
                car.Admit();
                car.WaitingSince = float.NaN;
                waiting.RemoveAt(i--);
            }
            else
            {
                held++;
            }
        }
    }

    /// <summary>
    /// No other car, nor the player, is on a lane that crosses, joins or leaves those that the asking car would take through the
    /// junction ahead, and none of the first <paramref name="held"/> waiting cars wants one.
    /// </summary>
    private bool IsFree(TrafficCar asking, int held)
    {
        for (int step = 1; step < asking.Route.Count && asking.Route[step].Junction is not null; step++)
        {
            IReadOnlyList<Lane> conflicts = asking.Route[step].Conflicts;
            for (int i = 0; i < conflicts.Count; i++)
            {
                foreach (TrafficCar other in cars)
                {
                    if (other != asking && Contains(other, conflicts[i]))
                        return false;
                }

                for (int earlier = 0; earlier < held; earlier++)
                {
                    if (waiting[earlier].WillTake(conflicts[i]))
                        return false;
                }

                if (Player is { IsRunning: true, Body.Body: not null } player && conflicts[i].Project(player.Centre).Offset < conflicts[i].Width)
                    return false;
            }
        }

        return true;
    }

    private static float ApproachDistance(float speed) => 8 + (speed * speed / (2 * DriverModel.ComfortableBraking));

    private void Drive(TrafficCar car)
    {
        float speed = car.Car.ForwardSpeed;
        (float gap, float closing) = Obstacle(car, speed);
        float wanted = DriverModel.Acceleration(speed, car.BendSpeed(speed), gap, closing);
        car.Car.Input = Pedals(car.Car, wanted, car.Steering());

        bool isStuck = wanted > 0.5f && MathF.Abs(speed) < 0.3f;
        car.StuckFor = isStuck ? car.StuckFor + FrameClock.FixedDelta : 0;
        car.OffLaneFor = car.Offset > StrayDistance ? car.OffLaneFor + FrameClock.FixedDelta : 0;
        if (car.StuckFor > PatienceSeconds || car.OffLaneFor > PatienceSeconds)
            Restart(car);
    }

    /// <summary>The nearest thing ahead on the car's way: the gap to it, bumper to bumper, and how fast the car closes on it.</summary>
    private (float Gap, float Closing) Obstacle(TrafficCar car, float speed)
    {
        (float Gap, float Closing) nearest = (float.PositiveInfinity, 0);
        Vector3 nose = Vector3.Transform(-Vector3.UnitZ, car.Car.Body.Rotation);
        foreach (TrafficCar other in cars)
        {
            if (other != car && car.Ahead(other.Lane, other.Distance, SightDistance) is { } ahead)
                Consider(ahead - ((car.Size.Z + other.Size.Z) / 2), other.Car.Body.Velocity);
        }

        if (car.NextLane.Junction is not null && car.Lane.Junction is null && !car.IsAdmittedTo(car.NextLane))
            Consider(car.Lane.Length - car.Distance - (car.Size.Z / 2) - 1, Vector3.Zero);

        if (Player is { IsRunning: true } player && player.Body.Body is not null)
            ConsiderPlayer(player);

        return nearest;

        void Consider(float gap, Vector3 velocity)
        {
            if (gap < nearest.Gap)
                nearest = (gap, speed - Vector3.Dot(velocity, nose));
        }

        void ConsiderPlayer(VehicleController player)
        {
            Vector3 centre = player.Centre;
            float length = player.Body.Boxes.Count > 0 ? player.Body.Boxes[0].Size.Z : VehicleRig.PlainBody.Z;
            float width = player.Body.Boxes.Count > 0 ? player.Body.Boxes[0].Size.X : VehicleRig.PlainBody.X;
            float before = -car.Distance;
            for (int i = 0; i < car.Route.Count; i++)
            {
                Lane lane = car.Route[i];
                if (before > SightDistance)
                    break;

                (float distance, float offset) = lane.Project(centre);
                if (offset < (lane.Width + width) / 2 && before + distance > 0)
                {
                    Consider(before + distance - ((car.Size.Z + length) / 2), player.Body.Velocity);
                    break;
                }

                before += lane.Length;
            }

            // Right in front, on the lane or not.
            Vector3 towards = centre - car.Car.Centre;
            Vector3 right = Vector3.Transform(-Vector3.UnitX, car.Car.Body.Rotation);
            float along = Vector3.Dot(towards, nose);
            if (along is > 0 and < SightDistance && MathF.Abs(Vector3.Dot(towards, right)) < ((car.Size.X + width) / 2) + 0.5f)
                Consider(along - ((car.Size.Z + length) / 2), player.Body.Velocity);
        }
    }

    /// <summary>The throttle or brake that gives an acceleration, with the air and the road's drag made up for.</summary>
    private static VehicleInput Pedals(VehicleController car, float acceleration, float steer)
    {
        float mass = car.Body.Mass;
        float speed = MathF.Max(car.ForwardSpeed, 0);

        // Standing with nowhere to go, the car lets its brakes hold it.
        if (acceleration < 0.05f && speed < VehicleController.HoldSpeed)
            return new VehicleInput(Steer: steer);

        if (acceleration >= 0)
        {
            float resistance = (VehicleController.Drag * speed * speed) + (VehicleController.RollingResistance * mass * 9.81f);
            float available = MathF.Min(VehicleController.DriveForce, VehicleController.EnginePower / MathF.Max(speed, 1));
            return new VehicleInput(Throttle: Math.Clamp(((acceleration * mass) + resistance) / available, 0, 1), Steer: steer);
        }

        return new VehicleInput(Brake: Math.Clamp(-acceleration * mass / VehicleController.BrakeForce, 0, 1), Steer: steer);
    }

    /// <summary>Puts a car that is stuck or astray back on a free stretch of lane.</summary>
    private void Restart(TrafficCar car)
    {
        spawnPlaces!.Shuffle(choices);
        while (spawnPlaces.TryNext(out Lane lane, out float distance, out Vector3 point))
        {
            if (IsClear(point, car))
            {
                waiting.Remove(car);
                car.Restart(lane, distance, choices);
                Restarts++;
                Log.Info(restartLines.TryGetValue((car, lane), out string? line) ? line : RestartLine(car, lane));
                return;
            }
        }
    }

    private static string RestartLine(TrafficCar car, Lane lane) => $"[Traffic] {car.Car.Owner.Name} was stuck and starts again on {lane}.";

    /// <summary>No other car and not the player is near the point.</summary>
    private bool IsClear(Vector3 point, TrafficCar car)
    {
        foreach (TrafficCar other in cars)
        {
            if (other != car && Vector3.Distance(other.Car.Centre, point) <= SpawnSpacing)
                return false;
        }

        return Player is not { IsRunning: true, Body.Body: not null } player || Vector3.Distance(player.Centre, point) > PlayerRoom;
    }
}
