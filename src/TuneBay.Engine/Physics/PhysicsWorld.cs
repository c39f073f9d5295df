using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Physics;

/// <summary>
/// The rigid bodies of a scene and the ground that they stand on. It steps them once for each fixed step of the frame clock,
/// before anyone else's fixed update, so forces added in a step act in the next; and it shows each body between its last two poses.
/// </summary>
public sealed class PhysicsWorld : Component
{
    /// <summary>Sub-steps of each fixed step: stiffer contacts and springs at little cost.</summary>
    private const int SubSteps = 2;

    /// <summary>Metres a second below which a fast body is not swept between steps: it cannot cross a wall's width in one.</summary>
    private const float SlowestSweptSpeed = 10;

    private readonly List<PhysicsBody> bodies = [];
    private readonly ContactRoom room;

    public PhysicsWorld()
    {
        room = new ContactRoom(Space);
        Order = -1000;
        Space.SubstepCount = SubSteps;
        Space.AllowDeactivation = false;
        Space.CcdVelocityThreshold = SlowestSweptSpeed;
    }

    public Vector3 Gravity
    {
        get => Space.Gravity.ToNumerics();
        set => Space.Gravity = value.ToJitter();
    }

    /// <summary>How many fixed steps have been run.</summary>
    public long Steps { get; private set; }

    internal Jitter2.World Space { get; } = new();

    /// <summary>The shapes of the ground and walls, which rays meet.</summary>
    internal GroundGrid Ground { get; } = new();

    /// <summary>The scene has ended and the bodies with it.</summary>
    internal bool IsGone => Space.IsDisposed;

    /// <summary>
    /// The nearest collider along a ray, bodies and ground alike, up to <paramref name="length"/> metres away.
    /// </summary>
    /// <param name="direction">Of length 1.</param>
    /// <param name="ignore">A body that the ray passes through, such as the one that casts it.</param>
    public bool RayCast(Vector3 origin, Vector3 direction, float length, PhysicsBody? ignore, out RayHit hit)
    {
        JVector from = origin.ToJitter();
        JVector way = direction.ToJitter();
        float nearest = length;
        JVector normal = JVector.Zero;
        bool found = Ground.RayCast(from, way, ref nearest, ref normal) is not null;
        PhysicsBody? met = null;
        Vector3 middle = origin + (direction * (length / 2));
        foreach (PhysicsBody body in bodies)
        {
            // Most bodies are far from the ray, which their poses after the step tell before the library is asked anything.
            float margin = BodyMargin(body);
            float apart = body.Reach + (length / 2) + margin;
            if (body != ignore && Vector3.DistanceSquared(body.Position, middle) < apart * apart && body.Body is { } rigid
                && MeetsBody(rigid, margin, from, way, ref nearest, ref normal))
            {
                (found, met) = (true, body);
            }
        }

        hit = found ? new RayHit(origin + (direction * nearest), normal.ToNumerics(), nearest, met) : default;
        return found;
    }

    /// <summary>Metres by which to grow a body's boxes when ruling them out: more than it moves in a step, as they may be a step behind.</summary>
    private static float BodyMargin(PhysicsBody body) => 1 + (2 * body.LastMove);

    /// <summary>Whether the ray meets one of a body's shapes nearer than <paramref name="nearest"/>.</summary>
    private static bool MeetsBody(RigidBody body, float margin, in JVector from, in JVector way, ref float nearest, ref JVector normal)
    {
        bool met = false;
        foreach (RigidBodyShape shape in body.Shapes)
        {
            JBoundingBox box = shape.WorldBoundingBox;
            box.Min -= new JVector(margin);
            box.Max += new JVector(margin);
            JVector reach = way * nearest;
            if (box.SegmentIntersect(from, reach) && shape.RayCast(from, way, out JVector at, out float lambda) && lambda < nearest)
                (nearest, normal, met) = (lambda, at, true);
        }

        return met;
    }

    internal void Register(PhysicsBody body)
    {
        bodies.Add(body);
        room.Add(body.Body!);
    }

    internal void Unregister(PhysicsBody body) => bodies.Remove(body);

    protected internal override void OnFixedUpdate()
    {
        foreach (PhysicsBody body in bodies)
            body.BeforeStep();

        room.Make();
        Space.Step(FrameClock.FixedDelta, multiThread: false);
        Steps++;
        foreach (PhysicsBody body in bodies)
            body.AfterStep();
    }

    protected internal override void OnUpdate()
    {
        float fraction = Time.FixedFraction;
        foreach (PhysicsBody body in bodies)
            body.ShowBetweenSteps(fraction);
    }

    protected internal override void OnDestroy() => Space.Dispose();
}
