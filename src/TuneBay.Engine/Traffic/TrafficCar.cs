using TuneBay.Engine.Vehicles;

namespace TuneBay.Engine.Traffic;

/// <summary>
/// One car of the traffic, and where it is on its way: the lane that it drives along and those that it will take next.
/// It steers by pure pursuit, towards a point on its lanes a little ahead, through the same controller as the player's car.
/// </summary>
public sealed class TrafficCar
{
    /// <summary>Metres of lanes ahead that the car has chosen at any time.</summary>
    public const float PlannedAhead = 120;

    /// <summary>The pursued point lies this far ahead, and further at speed.</summary>
    public const float ShortestLookAhead = 4;

    public const float LookAheadPerSpeed = 0.4f;

    /// <summary>Metres a second squared of sideways acceleration that the driver takes bends at.</summary>
    public const float BendAcceleration = 2;

    /// <summary>Metres back and forth along its lane from where a car was that it is looked for.</summary>
    private const float TrackingWindow = 15;

    /// <summary>Lanes that the lists hold without growing, which would allocate in the middle of a drive.</summary>
    private const int RouteRoom = 32;

    private const int AdmittedRoom = 8;

    private readonly List<Lane> route = new(RouteRoom);
    private readonly List<Lane> admitted = new(AdmittedRoom);

    internal TrafficCar(VehicleController car, Lane lane, float distance, Random choices)
    {
        Car = car;
        route.Add(lane);
        Distance = distance;
        Size = car.Body.Boxes[0].Size;
        Plan(choices);
    }

    public VehicleController Car { get; }

    public Lane Lane => route[0];

    /// <summary>How far the car's centre is along its lane.</summary>
    public float Distance { get; private set; }

    /// <summary>How far the car's centre is from its lane's centre line.</summary>
    public float Offset { get; private set; }

    /// <summary>The lanes of the junction ahead, or of the one that it is in, that the car has been let into.</summary>
    public IReadOnlyList<Lane> Admitted => admitted;

    /// <summary>The junction lane that the car has just left, while its tail is still in the junction.</summary>
    public Lane? Leaving { get; private set; }

    /// <summary>The car's width, height and length.</summary>
    public Vector3 Size { get; }

    /// <summary>The lane after this one.</summary>
    public Lane NextLane => route[1];

    internal IReadOnlyList<Lane> Route => route;

    internal float WaitingSince { get; set; } = float.NaN;

    internal float StuckFor { get; set; }

    internal float OffLaneFor { get; set; }

    /// <summary>Follows the car along its lanes, on to the next as it passes the end of one.</summary>
    internal void Track(Random choices)
    {
        Vector3 centre = Car.Centre;
        (Distance, Offset) = Lane.Project(centre, Distance - TrackingWindow, Distance + TrackingWindow);
        while (Distance >= Lane.Length - 0.5f && NextLane.Project(centre, 0, TrackingWindow) is var next && next.Offset <= Offset + 0.01f)
        {
            if (Lane.Junction is not null)
                Leaving = Lane;

            admitted.Remove(Lane);

            route.RemoveAt(0);
            (Distance, Offset) = next;
            Plan(choices);
        }

        if (Leaving is not null && Lane.Junction is null && Distance > (Size.Z / 2) + 1)
            Leaving = null;
    }

    /// <summary>Puts the car somewhere else on the network, at rest.</summary>
    internal void Restart(Lane lane, float distance, Random choices)
    {
        route.Clear();
        route.Add(lane);
        (Distance, Offset, Leaving) = (distance, 0, null);
        admitted.Clear();
        (WaitingSince, StuckFor, OffLaneFor) = (float.NaN, 0, 0);
        Plan(choices);
        Car.PlaceAt(lane.PointAt(distance), TrafficSystem.Facing(lane.DirectionAt(distance)));
    }

    internal bool IsAdmittedTo(Lane lane) => admitted.Contains(lane);

    /// <summary>Whether the lane is one of the junction that the car comes to next.</summary>
    internal bool WillTake(Lane lane)
    {
        for (int i = 1; i < route.Count && route[i].Junction is not null; i++)
        {
            if (route[i] == lane)
                return true;
        }

        return false;
    }

    /// <summary>Lets the car into the lanes of the junction that it comes to next.</summary>
    internal void Admit()
    {
        for (int i = 1; i < route.Count && route[i].Junction is not null; i++)
            admitted.Add(route[i]);
    }

    /// <summary>
    /// How far ahead along the car's lanes a point on <paramref name="lane"/> lies, from the car's centre; null if the car's
    /// way does not lead there within <paramref name="reach"/> or it lies behind.
    /// </summary>
    internal float? Ahead(Lane lane, float distance, float reach)
    {
        float before = -Distance;
        foreach (Lane step in route)
        {
            if (before > reach)
                break;

            if (step == lane)
                return before + distance > 0 ? before + distance : null;

            before += step.Length;
        }

        return null;
    }

    /// <summary>The point on the car's way this far ahead of its centre.</summary>
    public Vector3 PointAhead(float ahead)
    {
        float distance = MathF.Max(Distance + ahead, 0);
        foreach (Lane step in route)
        {
            if (distance <= step.Length)
                return step.PointAt(distance);

            distance -= step.Length;
        }

        return route[^1].PointAt(route[^1].Length);
    }

    /// <summary>The speed to keep now so as to take every bend ahead without braking harder than comfortable.</summary>
    internal float BendSpeed(float speed)
    {
        const float Spacing = 4;
        float reach = 10 + (speed * speed / DriverModel.ComfortableBraking);
        float allowed = DriverModel.DesiredSpeed;
        // From a little behind, so that the car does not speed up until it is out of a bend.
        Vector3 last = PointAhead(-2 * Spacing);
        Vector3 here = PointAhead(-Spacing);
        for (float ahead = 0; ahead <= reach; ahead += Spacing)
        {
            Vector3 next = PointAhead(ahead);
            Vector2 before = Lane.Flat(here - last);
            Vector2 after = Lane.Flat(next - here);
            if (before != Vector2.Zero && after != Vector2.Zero)
            {
                float turn = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)), -1, 1));
                float bendSpeed = MathF.Sqrt(BendAcceleration * Spacing / MathF.Max(turn, 1e-4f));
                float until = MathF.Max(ahead - Spacing, 0);
                allowed = MathF.Min(allowed, MathF.Sqrt((bendSpeed * bendSpeed) + (2 * DriverModel.ComfortableBraking * until)));
            }

            (last, here) = (here, next);
        }

        return allowed;
    }

    /// <summary>Pure pursuit: the steering that takes the rear axle along an arc through the point ahead.</summary>
    internal float Steering()
    {
        float speed = MathF.Abs(Car.ForwardSpeed);
        float lookAhead = ShortestLookAhead + (LookAheadPerSpeed * speed);
        Quaternion rotation = Car.Body.Rotation;
        Vector3 nose = Vector3.Transform(-Vector3.UnitZ, rotation);
        Vector3 right = Vector3.Transform(-Vector3.UnitX, rotation);
        Vector3 rearAxle = Car.Centre - (nose * (Car.Wheelbase / 2));
        Vector3 towards = PointAhead(lookAhead) - rearAxle;
        float angle = MathF.Atan2(Vector3.Dot(towards, right), Vector3.Dot(towards, nose));
        float reach = MathF.Max(Lane.Flat(towards).Length(), 1);
        float wheels = MathF.Atan(2 * Car.Wheelbase * MathF.Sin(angle) / reach);
        return Math.Clamp(float.RadiansToDegrees(wheels) / VehicleController.LockAt(speed), -1, 1);
    }

    private void Plan(Random choices)
    {
        float planned = -Distance;
        foreach (Lane step in route)
            planned += step.Length;

        while (planned < PlannedAhead || route.Count < 3)
        {
            Lane last = route[^1];
            Lane next = last.Next[choices.Next(last.Next.Count)];
            route.Add(next);
            planned += next.Length;
        }
    }
}
