using TuneBay.Engine.Physics;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Vehicles;

/// <summary>
/// Drives the <see cref="PhysicsBody"/> on its object on four <see cref="WheelCollider"/>s: each wheel feels the ground with a ray,
/// pushes the body up through a spring and damper, and grips through a tyre whose force grows with slip and is limited by the
/// wheel's load. The rear wheels drive. <see cref="Input"/> comes from the player or from traffic alike.
/// The car's nose is its object's -z, its right -x, its wheels' centres where their objects are.
/// </summary>
public sealed class VehicleController : Component
{
    /// <summary>Newtons at the rear wheels, up to the speed where the engine's power runs out.</summary>
    public const float DriveForce = 6000;

    /// <summary>Watts at the wheels.</summary>
    public const float EnginePower = 85_000;

    public const float ReverseForce = 3500;

    /// <summary>Metres a second.</summary>
    public const float TopReverseSpeed = 8;

    /// <summary>Newtons over all four wheels, a little more than the tyres can take.</summary>
    public const float BrakeForce = 15_000;

    public const float FrontBrakeShare = 0.6f;

    /// <summary>Newtons over the rear wheels.</summary>
    public const float HandbrakeForce = 7000;

    /// <summary>Below this speed in metres a second, with no throttle, the brakes hold the car still.</summary>
    public const float HoldSpeed = 0.4f;

    /// <summary>The tyres' friction at the peak of their curve.</summary>
    public const float PeakGrip = 1.05f;

    /// <summary>The tyre curve <c>sin(C atan(B slip))</c>: B, per radian of slip.</summary>
    public const float SlipStiffness = 10;

    /// <summary>The tyre curve's C: how much grip is left past the peak.</summary>
    public const float SlipShape = 1.6f;

    /// <summary>Slip is measured as if the wheel rolled at least this fast, so that the tyres hold a car at rest without shivering.</summary>
    public const float SlowestSlipSpeed = 3;

    /// <summary>The rear tyres' share of their grip while the handbrake locks them.</summary>
    public const float LockedGrip = 0.5f;

    public const float RollingResistance = 0.015f;

    /// <summary>Newtons of air drag for each square metre a second of speed.</summary>
    public const float Drag = 0.42f;

    /// <summary>Degrees of the front wheels at full lock, standing still.</summary>
    public const float LockAtRest = 35;

    /// <summary>Degrees at full lock from <see cref="LockFadeSpeed"/> on: less lock at speed keeps a flick of the key from spinning the car.</summary>
    public const float LockAtSpeed = 7;

    public const float LockFadeSpeed = 30;

    /// <summary>How fast the steering follows the input: full range in a second divided by this.</summary>
    public const float SteerRate = 5;

    /// <summary>Of the springs: below 1 they settle after a gentle bounce.</summary>
    public const float DampingRatio = 0.45f;

    /// <summary>Newtons for each metre that one wheel of an axle is higher than the other.</summary>
    public const float AntiRoll = 12_000;

    /// <summary>How far above the wheels' centres the centre of mass lies, in metres.</summary>
    public const float MassAboveAxles = 0.15f;

    /// <summary>A car this long on its side or roof, and all but still, is put back on its wheels.</summary>
    public const float RightingSeconds = 2;

    private const float Gravity = 9.81f;

    private readonly (float Stiffness, float Damping)[] springs = new (float, float)[4];
    private readonly RayHit[] ground = new RayHit[4];
    private readonly (Vector3 Force, Vector3 At)[] pushes = new (Vector3, Vector3)[4];
    private readonly float[] suspension = new float[4];
    private float steer;
    private float upsideDownFor;
    private WheelCollider[] wheels = [];
    private Vector3 wheelCentre;

    public WheelCollider? FrontLeft { get; set; }

    public WheelCollider? FrontRight { get; set; }

    public WheelCollider? RearLeft { get; set; }

    public WheelCollider? RearRight { get; set; }

    public VehicleInput Input { get; set; }

    /// <summary>Metres a second along the nose; negative backwards.</summary>
    public float ForwardSpeed { get; private set; }

    /// <summary>Degrees of the front wheels now; positive to the right.</summary>
    public float SteerAngle { get; private set; }

    /// <summary>From the front axle to the rear, in metres.</summary>
    public float Wheelbase { get; private set; } = 2.6f;

    /// <summary>The point midway between the wheels' centres, after the last step.</summary>
    public Vector3 Centre => Body.Position + Vector3.Transform(wheelCentre, Body.Rotation);

    public PhysicsBody Body => Owner.Get<PhysicsBody>() ?? throw new InvalidOperationException($"{this} needs a {nameof(PhysicsBody)}.");

    /// <summary>The four wheels, front left, front right, rear left, rear right, once the car has started; empty if one is missing.</summary>
    public IReadOnlyList<WheelCollider> Wheels => wheels;

    /// <summary>Degrees of full lock at a speed in metres a second.</summary>
    public static float LockAt(float speed) =>
        float.Lerp(LockAtRest, LockAtSpeed, Math.Clamp(MathF.Abs(speed) / LockFadeSpeed, 0, 1));

    /// <summary>Sets the car down at a pose of its object, at rest, as it would stand on its wheels.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation) => Body.Teleport(position, rotation);

    protected internal override void OnStart() => Rig();

    protected internal override void OnFixedUpdate()
    {
        if (wheels.Length == 0 || Body is not { Body: not null } body)
            return;
        Quaternion rotation = body.Rotation;
        Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
        Vector3 nose = Vector3.Transform(-Vector3.UnitZ, rotation);
        Vector3 velocity = body.Velocity;
        ForwardSpeed = Vector3.Dot(velocity, nose);

        VehicleInput input = Input;
        float dt = FrameClock.FixedDelta;
        steer += Math.Clamp(Math.Clamp(input.Steer, -1, 1) - steer, -SteerRate * dt, SteerRate * dt);
        SteerAngle = steer * LockAt(ForwardSpeed);
        FrontLeft!.SteerAngle = FrontRight!.SteerAngle = SteerAngle;

        for (int i = 0; i < 4; i++)
            Suspend(wheels[i], i, body, up);

        for (int axle = 0; axle < 4; axle += 2)
        {
            if (!wheels[axle].IsGrounded && !wheels[axle + 1].IsGrounded)
                continue;

            float roll = AntiRoll * (wheels[axle].LastCompression - wheels[axle + 1].LastCompression);
            suspension[axle] += roll;
            suspension[axle + 1] -= roll;
        }

        // Every wheel sees the motion from before any of them pushed, so that their order does not matter.
        for (int i = 0; i < 4; i++)
        {
            WheelCollider wheel = wheels[i];
            wheel.Load = wheel.IsGrounded ? MathF.Max(suspension[i], 0) : 0;
            pushes[i] = default;
            if (wheel.IsGrounded)
                Roll(wheel, i, body, up, rotation, input);
            else
                wheel.SpinAngle += float.RadiansToDegrees(ForwardSpeed / wheel.Radius * dt);
        }

        for (int i = 0; i < 4; i++)
        {
            if (!wheels[i].IsGrounded)
                continue;

            body.AddForce(pushes[i].Force, pushes[i].At);
            ground[i].Body?.AddForce(-pushes[i].Force, ground[i].Point);
        }

        body.AddForce(-velocity * velocity.Length() * Drag);
        RightWhenOverturned(body, up, nose);
    }

    protected internal override void OnUpdate()
    {
        Matrix4x4 drawn = Transform.LocalToWorld;
        Quaternion rotation = Transform.Rotation;
        foreach (WheelCollider wheel in wheels)
            wheel.Show(drawn, rotation);
    }

    private void Rig()
    {
        if (FrontLeft is null || FrontRight is null || RearLeft is null || RearRight is null)
        {
            Log.Warning($"{this} is missing a wheel and will not drive.");
            return;
        }

        WheelCollider[] all = [FrontLeft, FrontRight, RearLeft, RearRight];
        Matrix4x4 toCar = Transform.WorldToLocal;
        foreach (WheelCollider wheel in all)
            wheel.Mount = Vector3.Transform(wheel.Transform.Position, toCar);

        float front = (FrontLeft.Mount.Z + FrontRight.Mount.Z) / 2;
        float rear = (RearLeft.Mount.Z + RearRight.Mount.Z) / 2;
        Wheelbase = MathF.Abs(rear - front);
        wheelCentre = all.Aggregate(Vector3.Zero, (sum, wheel) => sum + wheel.Mount) / 4;
        Body.CentreOfMass = wheelCentre + (Vector3.UnitY * MassAboveAxles);

        // The springs hold the car at its ride height, each with the share of the weight that its axle carries.
        float frontShare = Math.Clamp((Body.CentreOfMass.Z - rear) / (front - rear), 0.2f, 0.8f);
        for (int i = 0; i < 4; i++)
        {
            float restLoad = (i < 2 ? frontShare : 1 - frontShare) / 2 * Body.Mass * Gravity;
            float stiffness = restLoad / all[i].Droop;
            springs[i] = (stiffness, 2 * DampingRatio * MathF.Sqrt(stiffness * restLoad / Gravity));
        }

        wheels = all;
    }

    private void Suspend(WheelCollider wheel, int index, PhysicsBody body, Vector3 up)
    {
        float dt = FrameClock.FixedDelta;
        float reach = wheel.Bump + wheel.Droop + wheel.Radius;
        Vector3 top = Vector3.Transform(wheel.Mount, ToWorld(body)) + (up * wheel.Bump);
        wheel.IsGrounded = body.World!.RayCast(top, -up, reach, body, out RayHit hit);
        wheel.ContactPoint = hit.Point;
        ground[index] = hit;
        float squeezed = wheel.IsGrounded ? reach - hit.Distance : 0;
        float speed = (squeezed - wheel.LastCompression) / dt;
        wheel.LastCompression = squeezed;
        wheel.Rise = squeezed - wheel.Droop;

        // Near the end of its travel the spring stiffens tenfold, so that a hard landing does not put the body on the ground.
        (float stiffness, float damping) = springs[index];
        float bumpStop = MathF.Max(0, squeezed - (0.9f * (wheel.Bump + wheel.Droop))) * stiffness * 10;
        suspension[index] = wheel.IsGrounded ? (stiffness * squeezed) + (damping * speed) + bumpStop : 0;
    }

    private void Roll(WheelCollider wheel, int index, PhysicsBody body, Vector3 up, Quaternion rotation, VehicleInput input)
    {
        float dt = FrameClock.FixedDelta;
        bool isRear = index >= 2;
        RayHit hit = ground[index];
        Quaternion turned = rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(wheel.SteerAngle));
        Vector3 ahead = OnGround(Vector3.Transform(-Vector3.UnitZ, turned), hit.Normal);
        Vector3 right = OnGround(Vector3.Transform(-Vector3.UnitX, turned), hit.Normal);

        Vector3 velocity = body.VelocityAt(hit.Point) - (hit.Body?.VelocityAt(hit.Point) ?? Vector3.Zero);
        float along = Vector3.Dot(velocity, ahead);
        float across = Vector3.Dot(velocity, right);
        bool isLocked = isRear && input.Handbrake;
        float limit = PeakGrip * (isLocked ? LockedGrip : 1) * wheel.Load;

        // Forces that only stop a motion must not reverse it within one step: a quarter of the car is what each tyre holds.
        float quarterMass = body.Mass / 4;
        float slip = MathF.Atan2(across, MathF.Max(MathF.Abs(along), SlowestSlipSpeed));
        wheel.SlipAngle = float.RadiansToDegrees(slip);
        float sideways = -MathF.Sign(slip) * limit * MathF.Sin(SlipShape * MathF.Atan(SlipStiffness * MathF.Abs(slip)));
        sideways = Math.Clamp(sideways, -quarterMass * MathF.Abs(across) / dt, quarterMass * MathF.Abs(across) / dt);

        float drive = isRear ? Drive(input.Throttle, along) / 2 : 0;
        float braking = input.Brake * BrakeForce * (isRear ? 1 - FrontBrakeShare : FrontBrakeShare) / 2;
        if (isLocked)
            braking += HandbrakeForce / 2;

        if (MathF.Abs(input.Throttle) < 0.01f && MathF.Abs(ForwardSpeed) < HoldSpeed)
            braking = MathF.Max(braking, BrakeForce / 4);

        braking += RollingResistance * wheel.Load;
        float stopping = -MathF.Sign(along) * MathF.Min(braking, quarterMass * MathF.Abs(along) / dt);

        float lengthways = drive + stopping;
        float total = MathF.Sqrt((lengthways * lengthways) + (sideways * sideways));
        if (total > limit && total > 0)
            (lengthways, sideways) = (lengthways * limit / total, sideways * limit / total);

        // Pushed at the height of the axle rather than the ground, so that cornering leans the car less.
        Vector3 force = (ahead * lengthways) + (right * sideways) + (up * wheel.Load);
        pushes[index] = (force, hit.Point + (up * wheel.Radius));

        if (!isLocked)
            wheel.SpinAngle += float.RadiansToDegrees(along / wheel.Radius * dt);
    }

    private static float Drive(float throttle, float along)
    {
        if (throttle > 0)
            return throttle * MathF.Min(DriveForce, EnginePower / MathF.Max(along, 1));

        return -along < TopReverseSpeed ? throttle * ReverseForce : 0;
    }

    private static Vector3 OnGround(Vector3 direction, Vector3 normal) =>
        Vector3.Normalize(direction - (normal * Vector3.Dot(direction, normal)));

    private static Matrix4x4 ToWorld(PhysicsBody body)
    {
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(body.Rotation);
        pose.Translation = body.Position;
        return pose;
    }

    private void RightWhenOverturned(PhysicsBody body, Vector3 up, Vector3 nose)
    {
        bool isOverturned = up.Y < 0.3f && body.Velocity.Length() < 2;
        upsideDownFor = isOverturned ? upsideDownFor + FrameClock.FixedDelta : 0;
        if (upsideDownFor < RightingSeconds)
            return;

        upsideDownFor = 0;
        float heading = MathF.Atan2(-nose.X, -nose.Z);
        body.Teleport(body.Position + Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading));
    }
}
