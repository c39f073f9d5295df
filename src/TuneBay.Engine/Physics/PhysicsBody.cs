using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Physics;

/// <summary>
/// Makes its object a rigid body of boxes that the physics moves. The body exists while the component runs, and starts from the
/// object's pose; after that the physics owns the pose, so move it with <see cref="Teleport"/>. Scale is not taken into account.
/// </summary>
public sealed class PhysicsBody : Component, ICollider
{
    private Vector3 lastPosition;
    private Quaternion lastRotation = Quaternion.Identity;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;

    /// <summary>The world that the body lives in; empty means the first in the scene.</summary>
    public PhysicsWorld? World { get; set; }

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1000;

    /// <summary>The body's shape, in the object's own axes. Set before the body starts.</summary>
    public List<BoxVolume> Boxes { get; set; } = [];

    /// <summary>In the object's own axes. The body turns about it, and gravity pulls on it.</summary>
    public Vector3 CentreOfMass
    {
        get;
        set
        {
            field = value;
            if (Body is not null)
                Shape();
        }
    }

    /// <summary>Of its boxes sliding on anything else.</summary>
    public float Friction { get; set; } = 0.3f;

    /// <summary>Keeps a fast body from passing through thin walls between two steps.</summary>
    public bool IsFast { get; set; }

    /// <summary>The object's pose after the last step. The transform shows it a fraction of a step later.</summary>
    public Vector3 Position => position;

    public Quaternion Rotation => rotation;

    /// <summary>Of the centre of mass, in metres a second.</summary>
    public Vector3 Velocity
    {
        get => Body?.Velocity.ToNumerics() ?? Vector3.Zero;
        set => Body?.Velocity = value.ToJitter();
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity.ToNumerics() ?? Vector3.Zero;
        set => Body?.AngularVelocity = value.ToJitter();
    }

    internal RigidBody? Body { get; private set; }

    /// <summary>How far the body's boxes reach from the object's origin, in metres.</summary>
    internal float Reach { get; private set; }

    /// <summary>How far the body moved in the last step, in metres.</summary>
    internal float LastMove => Vector3.Distance(lastPosition, position);

    /// <summary>The velocity of the body's material at a point in the world.</summary>
    public Vector3 VelocityAt(Vector3 point) =>
        Body is null ? Vector3.Zero : Velocity + Vector3.Cross(AngularVelocity, point - Body.Position.ToNumerics());

    /// <summary>Pushes on the centre of mass for one fixed step, starting now: the velocity changes at once.</summary>
    public void AddForce(Vector3 force)
    {
        if (Body is null)
            return;

        ref RigidBodyData data = ref Body.Data;
        data.Velocity += JVector.Multiply((force * FrameClock.FixedDelta).ToJitter(), data.InverseMassVector);
    }

    /// <summary>Pushes at a point in the world for one fixed step, starting now.</summary>
    /// <remarks>
    /// The velocities change as the library's impulse changes them, to the bit, but without its refitting the body's box in the
    /// broad phase, which each step does anyway: a car pushes five times a step, and each refit searched the town's triangles.
    /// </remarks>
    public void AddForce(Vector3 force, Vector3 point)
    {
        if (Body is null)
            return;

        ref RigidBodyData data = ref Body.Data;
        JVector impulse = (force * FrameClock.FixedDelta).ToJitter();
        data.Velocity += JVector.Multiply(impulse, data.InverseMassVector);
        data.AngularVelocity += JVector.Transform(JVector.Cross(point.ToJitter() - data.Position, impulse), data.InverseInertiaWorld);
    }

    /// <summary>Puts the body somewhere else, at rest.</summary>
    public void Teleport(Vector3 newPosition, Quaternion newRotation)
    {
        (position, rotation) = (newPosition, Quaternion.Normalize(newRotation));
        (lastPosition, lastRotation) = (position, rotation);
        (Transform.Position, Transform.Rotation) = (position, rotation);
        if (Body is null)
            return;

        Body.Position = (position + Vector3.Transform(CentreOfMass, rotation)).ToJitter();
        Body.Orientation = rotation.ToJitter();
        Body.Velocity = JVector.Zero;
        Body.AngularVelocity = JVector.Zero;
    }

    protected internal override void OnEnable()
    {
        PhysicsWorld world = World ?? Scene.Find<PhysicsWorld>()
            ?? throw new InvalidOperationException($"{this} has no {nameof(PhysicsWorld)} to live in.");
        Body = world.Space.CreateRigidBody();
        Body.Tag = this;
        Body.Friction = Friction;
        Body.EnableCcd = IsFast;
        Body.Damping = (0.0005f, 0.002f);
        world.Register(this);
        World = world;
        (position, rotation) = (Transform.Position, Transform.Rotation);
        Shape();
    }

    protected internal override void OnDisable()
    {
        World?.Unregister(this);
        if (Body is not null && World is { IsGone: false })
            World.Space.Remove(Body);

        Body = null;
    }

    /// <summary>Gives the body its boxes about the centre of mass, keeping the object where it is.</summary>
    private void Shape()
    {
        Body!.ClearShapes(MassInertiaUpdateMode.Preserve);
        Reach = 0;
        foreach (BoxVolume box in Boxes)
        {
            Reach = MathF.Max(Reach, box.Centre.Length() + (box.Size.Length() / 2));
            Body.AddShape(new TransformedShape(new BoxShape(box.Size.ToJitter()), (box.Centre - CentreOfMass).ToJitter()), MassInertiaUpdateMode.Preserve);
        }

        Body.SetMassInertia(Mass);
        Teleport(position, rotation);
    }

    internal void BeforeStep() => (lastPosition, lastRotation) = (position, rotation);

    internal void AfterStep()
    {
        if (Body is null)
            return;

        rotation = Body.Orientation.ToNumerics();
        position = Body.Position.ToNumerics() - Vector3.Transform(CentreOfMass, rotation);
    }

    internal void ShowBetweenSteps(float fraction)
    {
        Transform.Position = Vector3.Lerp(lastPosition, position, fraction);
        Transform.Rotation = Quaternion.Slerp(lastRotation, rotation, fraction);
    }
}
