/*
 * Builds a glTF model from a node tree and returns it as GLB bytes. Each call to Write has its own
 * writer, whose model, mesh cache and materials are shared by the whole tree. WriteNode descends
 * from parent to child; a part met for the first time goes through WritePart and WritePrimitive,
 * which welds its vertices, then stores attributes and indices through View.
 */
using System.Runtime.InteropServices;
using Gltf = SharpGLTF.Schema2;

namespace TuneBay.Art.Models;

/// <summary>Turns a tree of nodes into a binary glTF file. Colours and occlusion are written only for meshes that use them.</summary>
internal sealed class GltfWriter
{
    private readonly Gltf.ModelRoot model = Gltf.ModelRoot.CreateModel();
    /// <summary>
    /// Part has no equality of its own, so only nodes that hold the same instance share a mesh,
    /// which is named after the first of them.
    /// </summary>
    private readonly Dictionary<Part, Gltf.Mesh> meshes = [];
    private readonly GltfMaterials materials;

    private GltfWriter() => materials = new(model);

    public static byte[] Write(params IEnumerable<Node> topLevel)
    {
        var writer = new GltfWriter();
        var scene = writer.model.UseScene(0);
        writer.model.DefaultScene = scene;
        writer.model.Asset.Generator = "TuneBay.Art";
        foreach (var node in topLevel)
            writer.WriteNode(node, scene.CreateNode(node.Name));

        return [.. writer.model.WriteGLB()];
    }

    private void WriteNode(Node node, Gltf.Node target)
    {
        if (!node.Transform.IsIdentity)
            target.LocalTransform = new SharpGLTF.Transforms.AffineTransform(node.Transform).GetDecomposed();
        // A glTF mesh needs at least one primitive, so a part with nothing to draw leaves its node
        // without a mesh.
        if (node.Part is { } part && part.Primitives.Any())
            target.Mesh = meshes.TryGetValue(part, out var known) ? known : meshes[part] = WritePart(node.Name, part);
        if (node.Light is { } light)
            target.PunctualLight = WriteLight(light);

        foreach (var child in node.Children)
            WriteNode(child, target.CreateNode(child.Name));
    }

    private Gltf.PunctualLight WriteLight(Light light)
    {
        // No direction is stored: a glTF directional light shines along its node's -Z, so the
        // node's transform aims it.
        var target = model.CreatePunctualLight(Gltf.PunctualLightType.Directional);
        target.Color = light.Colour;
        target.Intensity = light.Intensity;
        return target;
    }

    private Gltf.Mesh WritePart(string name, Part part)
    {
        var target = model.CreateMesh(name);
        // Box projection has to come before the weld, since vertices with different coordinates
        // must stay apart.
        foreach (var (material, mesh) in part.Primitives)
            WritePrimitive(target.CreatePrimitive(), material, material.BoxProjected ? mesh.BoxProjected() : mesh);

        return target;
    }

    private void WritePrimitive(Gltf.MeshPrimitive target, Material material, Mesh mesh)
    {
        var (vertices, indices) = Weld(mesh, material);
        target.Material = materials.Use(material);
        target.SetVertexAccessor("POSITION", Attribute(vertices, vertex => vertex.Position, Gltf.DimensionType.VEC3));
        if (!material.Unlit)
            target.SetVertexAccessor("NORMAL", Attribute(vertices, vertex => vertex.Normal, Gltf.DimensionType.VEC3));
        if (material.NeedsUv)
            target.SetVertexAccessor("TEXCOORD_0", Attribute(vertices, vertex => vertex.Uv, Gltf.DimensionType.VEC2));
        // Weld has already clamped the colours, so a mesh whose colours are all white or brighter
        // gets no colour attribute.
        if (vertices.Any(vertex => vertex.Colour != Vector4.One))
            target.SetVertexAccessor("COLOR_0", Attribute(vertices, vertex => vertex.Colour, Gltf.DimensionType.VEC4));
        // glTF requires the leading underscore on attributes that it does not define itself.
        if (vertices.Any(vertex => vertex.Occlusion != 1))
            target.SetVertexAccessor("_OCCLUSION", Attribute(vertices, vertex => vertex.Occlusion, Gltf.DimensionType.SCALAR));

        var order = model.CreateAccessor();
        var view = View(indices, Gltf.BufferMode.ELEMENT_ARRAY_BUFFER);
        order.SetData(view, 0, indices.Length, new(Gltf.DimensionType.SCALAR, Gltf.EncodingType.UNSIGNED_INT));
        target.SetIndexAccessor(order);
    }

    /// <summary>Joins the vertices that agree in everything the material uses.</summary>
    private static (Vertex[] Vertices, int[] Indices) Weld(Mesh mesh, Material material)
    {
        var distinct = new OrderedDictionary<Vertex, int>();
        int IndexOf(Vertex vertex)
        {
            // Whatever will not be written is blanked, so that it cannot keep vertices apart: in
            // an unlit material, corners that differ only in their normals become one.
            vertex = vertex with
            {
                Normal = material.Unlit ? default : vertex.Normal,
                Uv = material.NeedsUv ? vertex.Uv : default,
                Colour = Vector4.Clamp(vertex.Colour, Vector4.Zero, Vector4.One),
            };
            // The index is that of the new entry or of the equal one already there. Corners a, b,
            // c, a, c, d give vertices a, b, c, d and indices 0, 1, 2, 0, 2, 3. Equality is exact,
            // with no tolerance.
            distinct.TryAdd(vertex, distinct.Count, out int index);
            return index;
        }

        int[] indices = [.. mesh.Vertices.Select(IndexOf)];
        return ([.. distinct.Keys], indices);
    }

    private Gltf.Accessor Attribute<T>(Vertex[] vertices, Func<Vertex, T> value, Gltf.DimensionType dimensions)
        where T : struct
    {
        var accessor = model.CreateAccessor();
        var view = View(vertices.Select(value).ToArray(), Gltf.BufferMode.ARRAY_BUFFER);
        accessor.SetData(view, 0, vertices.Length, new(dimensions, Gltf.EncodingType.FLOAT));
        return accessor;
    }

    /// <summary>
    /// Copies the array's memory as it stands, so T must be laid out just as the accessor declares:
    /// packed floats for attributes, and 32-bit integers for indices, which are never negative and
    /// so read the same unsigned.
    /// </summary>
    private Gltf.BufferView View<T>(T[] data, Gltf.BufferMode mode)
        where T : struct => model.UseBufferView(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), target: mode);
}
