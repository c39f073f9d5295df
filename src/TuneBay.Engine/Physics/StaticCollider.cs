using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Physics;

/// <summary>
/// Ground and walls that never move: boxes in the object's own axes, and the triangles of every mesh under <see cref="Meshes"/>.
/// The shapes are taken where they are when the component starts running.
/// </summary>
public sealed class StaticCollider : Component, ICollider
{
    private readonly List<RigidBody> parts = [];
    private PhysicsWorld? world;

    /// <summary>The world that the ground belongs to; empty means the first in the scene.</summary>
    public PhysicsWorld? World { get; set; }

    public List<BoxVolume> Boxes { get; set; } = [];

    /// <summary>
    /// An object whose meshes are solid: those of all the renderers under it, inactive ones included, so that it may be hidden.
    /// </summary>
    public SceneObject? Meshes { get; set; }

    public float Friction { get; set; } = 0.6f;

    protected internal override void OnEnable()
    {
        world = World ?? Scene.Find<PhysicsWorld>() ?? throw new InvalidOperationException($"{this} has no {nameof(PhysicsWorld)}.");
        Quaternion turn = Transform.Rotation;
        foreach (BoxVolume box in Boxes)
        {
            RigidBody part = NewPart(new BoxShape(box.Size.ToJitter()));
            part.Position = Vector3.Transform(box.Centre, Transform.LocalToWorld).ToJitter();
            part.Orientation = turn.ToJitter();
        }

        if (Meshes is { } solid && Triangles(solid) is [_, ..] triangles)
        {
            var mesh = new TriangleMesh(triangles, ignoreDegenerated: true);
            RigidBody ground = NewPart(null);
            ground.AddShapes(TriangleShape.CreateAllShapes(mesh), MassInertiaUpdateMode.Preserve);
        }

        // Sleep is switched off for the cars' sake, which would leave the ground's shapes among those whose boxes are worked out
        // again at every step: thousands of triangles that never move. Set aside, they still meet whatever moves into them, and rays.
        foreach (RigidBody part in parts)
        {
            foreach (RigidBodyShape shape in part.Shapes)
                world.Space.DynamicTree.DeactivateProxy(shape);

            world.Ground.Add(part);
        }
    }

    protected internal override void OnDisable()
    {
        foreach (RigidBody part in parts.Where(_ => world is { IsGone: false }))
        {
            world!.Ground.Remove(part);
            world.Space.Remove(part);
        }

        parts.Clear();
    }

    private RigidBody NewPart(RigidBodyShape? shape)
    {
        RigidBody part = world!.Space.CreateRigidBody();
        if (shape is not null)
            part.AddShape(shape, MassInertiaUpdateMode.Preserve);

        part.MotionType = MotionType.Static;
        part.Friction = Friction;
        parts.Add(part);
        return part;
    }

    private static JTriangle[] Triangles(SceneObject solid)
    {
        List<JTriangle> triangles = [];
        foreach (MeshRenderer renderer in solid.FindAll<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is not { } mesh)
                continue;

            Matrix4x4 toWorld = renderer.Transform.LocalToWorld;
            foreach (SubMesh piece in mesh.SubMeshes)
            {
                for (int i = 0; i + 2 < piece.Indices.Length; i += 3)
                {
                    triangles.Add(new JTriangle(
                        Corner(piece, piece.Indices[i], toWorld), Corner(piece, piece.Indices[i + 1], toWorld), Corner(piece, piece.Indices[i + 2], toWorld)));
                }
            }
        }

        return [.. triangles];
    }

    private static JVector Corner(SubMesh piece, int index, Matrix4x4 toWorld) => Vector3.Transform(piece.Positions[index], toWorld).ToJitter();
}
