/*
 * Builds the tree of scene objects and drives the rest of the import. ReadMainScene picks the
 * scene and calls Read for each top node; Read creates the object, places it, adds a renderer from
 * MeshReader and a light if the node names them, then calls itself for the children. The visited
 * set spans the whole scene, and together with the depth limit it ensures that the recursion ends.
 */
using System.Text.Json;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Import.Gltf;

/// <summary>Turns the nodes of the main scene into objects.</summary>
internal sealed class NodeReader(GltfFile file)
{
    public const string Lights = "KHR_lights_punctual";

    private const int DeepestNesting = 64;
    /// <summary>
    /// Charged for each node before its object is made; at this rate the file's whole allowance
    /// covers 32768 nodes.
    /// </summary>
    private const int BytesPerNode = 8192;

    /// <summary>
    /// It is its own inverse, so multiplying by it on both sides expresses a matrix in the engine's
    /// axes.
    /// </summary>
    private static readonly Matrix4x4 NegateZ = Matrix4x4.CreateScale(1, 1, -1);

    private readonly JsonElement[] nodes = file.Root.List("nodes");
    private readonly JsonElement[] lights = file.Root.Extension(Lights).List("lights");
    private readonly MeshReader meshes = new(file);
    private readonly HashSet<int> visited = [];

    public SceneObject ReadMainScene()
    {
        JsonElement[] scenes = file.Root.List("scenes");
        if (scenes.Length == 0)
            throw new InvalidDataException("The model has no scene.");

        // A file that does not name its main scene gets the first one.
        JsonElement scene = scenes.At(file.Root.Whole("scene") ?? 0);
        var root = new SceneObject(scene.Text("name") ?? "Scene");
        foreach (JsonElement node in scene.List("nodes"))
            Read(node.Whole(), root, depth: 1);

        return root;
    }

    private static void Place(Transform transform, JsonElement node)
    {
        if (node.Member("matrix").Exists())
        {
            // The blank array only sets the required length of 16.
            float[] numbers = node.Numbers("matrix", new float[16]);
            // glTF stores columns for column vectors, and Matrix4x4 has rows for row vectors, so
            // each four numbers in sequence form a row and the translation lands in the last.
            var matrix = Matrix4x4.Create(Row(0), Row(1), Row(2), Row(3));
            Matrix4x4.Decompose(NegateZ * matrix * NegateZ, out Vector3 scale, out Quaternion rotation, out Vector3 position);
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (position, rotation, scale);

            Vector4 Row(int row) => new(numbers.AsSpan(row * 4));
        }
        else
        {
            var turn = new Vector4(node.Numbers("rotation", 0, 0, 0, 1));
            transform.LocalPosition = Vector3.Transform(new Vector3(node.Numbers("translation", 0, 0, 0)), NegateZ);
            // Mirroring z reverses turns about x and y but not about z: a quarter turn about y,
            // (0, 0.707, 0, 0.707), becomes (0, -0.707, 0, 0.707). Scale has no direction and
            // stays as it is.
            transform.LocalRotation = new Quaternion(-turn.X, -turn.Y, turn.Z, turn.W);
            transform.LocalScale = new Vector3(node.Numbers("scale", 1, 1, 1));
        }

        // Numbers admits only finite values, so a W that is not finite arose from calculating with
        // them, as normalizing four zeros would do.
        if (!float.IsFinite(transform.LocalRotation.W))
            throw new InvalidDataException("A node's rotation is not one.");
    }

    /// <summary>
    /// Cone angles come in radians and leave in degrees, so the default outer angle of a quarter pi
    /// becomes 45. Without a range the light reaches without limit.
    /// </summary>
    private static Light ReadLight(JsonElement light) => new()
    {
        Kind = light.Text("type") switch
        {
            "directional" => LightKind.Directional,
            "point" => LightKind.Point,
            "spot" => LightKind.Spot,
            _ => throw new InvalidDataException("A light is of an unknown type."),
        },
        Colour = Colour.FromLinear(new Vector4(new Vector3(light.Numbers("color", 1, 1, 1)), 1)),
        Intensity = light.Number("intensity", 1),
        Range = light.Number("range", float.PositiveInfinity),
        InnerAngle = float.RadiansToDegrees(light.Member("spot").Number("innerConeAngle", 0)),
        OuterAngle = float.RadiansToDegrees(light.Member("spot").Number("outerConeAngle", MathF.PI / 4)),
    };

    private void Read(int index, SceneObject parent, int depth)
    {
        // Add returns false for an index seen before, which also catches a node listed twice by
        // one parent.
        if (!visited.Add(index))
            throw new InvalidDataException("A node is its own ancestor or has two parents.");

        if (depth > DeepestNesting)
            throw new InvalidDataException("The nodes are nested too deeply.");

        file.Spend(BytesPerNode);
        JsonElement node = nodes.At(index);
        var made = new SceneObject(node.Text("name") ?? $"Node {index}", parent);
        Place(made.Transform, node);
        if (node.Whole("mesh") is { } mesh)
            made.Add(meshes.NewRenderer(mesh));

        if (node.Extension(Lights).Whole("light") is { } light)
            made.Add(ReadLight(lights.At(light)));

        foreach (JsonElement child in node.List("children"))
            Read(child.Whole(), made, depth + 1);
    }
}
