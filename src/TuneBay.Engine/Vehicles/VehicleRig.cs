using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Physics;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Vehicles;

/// <summary>
/// Makes a car model drivable: a body of one box around what is not wheel, a <see cref="WheelCollider"/> at each wheel, and a
/// <see cref="VehicleController"/>. The model's nose points to -z and its wheels stand on y = 0 of its root.
/// </summary>
public static class VehicleRig
{
    /// <summary>Of a light car, in kilograms.</summary>
    public const float Mass = 1200;

    /// <summary>The body's box starts this high above the ground, clear of kerbs and bumps.</summary>
    public const float Clearance = 0.25f;

    /// <summary>What a model without visible parts is taken to measure: width, height and length.</summary>
    public static readonly Vector3 PlainBody = new(1.8f, 1.4f, 4.2f);

    private const float PlainWheelRadius = 0.33f;

    /// <summary>The wheel nodes of the town's car models, front left, front right, rear left, rear right.</summary>
    public static readonly string[] ModelWheels = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];

    /// <summary>Adds the physics to a car, in template or in scene. Its wheel nodes become the wheels' visuals.</summary>
    /// <param name="wheelNames">The names of its four wheel nodes, found anywhere under it, in the order of <see cref="ModelWheels"/>.</param>
    /// <exception cref="InvalidDataException">A wheel node is missing.</exception>
    public static VehicleController Build(SceneObject car, IReadOnlyList<string>? wheelNames = null, PhysicsWorld? world = null)
    {
        wheelNames ??= ModelWheels;
        Matrix4x4 toCar = car.Transform.WorldToLocal;
        SceneObject[] visuals = [.. wheelNames.Select(name =>
            car.SelfAndDescendants(includeInactive: true).FirstOrDefault(found => found.Name == name)
            ?? throw new InvalidDataException($"'{car.Name}' has no wheel named '{name}'."))];

        Bounds body = Bounds.Empty;
        foreach (MeshRenderer renderer in car.FindAll<MeshRenderer>(includeInactive: true))
        {
            if (!visuals.Any(renderer.Owner.IsWithin))
                body = body.Including(renderer.Mesh?.Bounds.Transformed(renderer.Transform.LocalToWorld * toCar) ?? Bounds.Empty);
        }

        if (body.IsEmpty)
            body = new Bounds(new Vector3(-PlainBody.X / 2, 0, -PlainBody.Z / 2), new Vector3(PlainBody.X / 2, PlainBody.Y, PlainBody.Z / 2));

        body = body with { Min = body.Min with { Y = MathF.Max(body.Min.Y, Clearance) } };
        car.Add(new PhysicsBody { World = world, Mass = Mass, Boxes = [new BoxVolume(body.Centre, body.Size)], IsFast = true });

        WheelCollider[] wheels = [.. visuals.Select(visual => NewWheel(car, visual, toCar))];
        return car.Add(new VehicleController { FrontLeft = wheels[0], FrontRight = wheels[1], RearLeft = wheels[2], RearRight = wheels[3] });
    }

    private static WheelCollider NewWheel(SceneObject car, SceneObject visual, Matrix4x4 toCar)
    {
        Bounds seen = visual.FindAll<MeshRenderer>(includeInactive: true).Aggregate(
            Bounds.Empty, (sum, renderer) => sum.Including(renderer.Mesh?.Bounds.Transformed(renderer.Transform.LocalToWorld * toCar) ?? Bounds.Empty));
        Vector3 centre = seen.IsEmpty ? Vector3.Transform(visual.Transform.Position, toCar) : seen.Centre;
        var mount = new SceneObject($"{visual.Name} Collider", car);
        mount.Transform.LocalPosition = centre;
        return mount.Add(new WheelCollider { Radius = seen.IsEmpty ? PlainWheelRadius : seen.Size.Y / 2, Visual = visual });
    }
}
