using Jitter2.Collision;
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
    private readonly DynamicTree.RayCastFilterPre keepAll = static _ => true;
    private RigidBody? ignoredByRay;
    private DynamicTree.RayCastFilterPre? skipIgnored;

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

    /// <summary>The scene has ended and the bodies with it.</summary>
    internal bool IsGone => Space.IsDisposed;

    /// <summary>
    /// The nearest collider along a ray, bodies and ground alike, up to <paramref name="length"/> metres away.
    /// </summary>
    /// <param name="direction">Of length 1.</param>
    /// <param name="ignore">A body that the ray passes through, such as the one that casts it.</param>
    public bool RayCast(Vector3 origin, Vector3 direction, float length, PhysicsBody? ignore, out RayHit hit)
    {
        ignoredByRay = ignore?.Body;
        skipIgnored ??= proxy => proxy is not RigidBodyShape shape || shape.RigidBody != ignoredByRay;
        bool found = Space.DynamicTree.RayCast(
            origin.ToJitter(), direction.ToJitter(), length, ignoredByRay is null ? keepAll : skipIgnored, null,
            out IDynamicTreeProxy? proxy, out JVector normal, out float distance);
        ignoredByRay = null;

        hit = found
            ? new RayHit(origin + (direction * distance), normal.ToNumerics(), distance, ((proxy as RigidBodyShape)?.RigidBody?.Tag) as PhysicsBody)
            : default;
        return found;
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
