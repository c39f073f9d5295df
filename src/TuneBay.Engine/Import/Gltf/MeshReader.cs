/*
 * Builds engine meshes and their material lists from glTF meshes. NodeReader calls NewRenderer for
 * each node with a mesh; the first call for an index runs Read, and later ones reuse the entry in
 * made. Each primitive becomes one submesh: its attributes are read, z is negated, its corners
 * become a triangle list, and faces get flat normals if the file has none. Larger arrays and
 * repeated renderers are charged to the file's allowance through Spend.
 */
using System.Text.Json;
using TuneBay.Engine.Graphics;

namespace TuneBay.Engine.Import.Gltf;

/// <summary>Makes each mesh once, however many nodes show it. Points and lines are left out.</summary>
internal sealed class MeshReader(GltfFile file)
{
    /// <summary>
    /// Covers what Faceted stores for a corner: position 12, normal 12, index 4, texture
    /// coordinates 8, colour 16 and occlusion 4, at most 56 bytes.
    /// </summary>
    private const int BytesPerLooseVertex = 64;
    private const int BytesPerSlot = 512;

    private readonly JsonElement[] meshes = file.Root.List("meshes");
    private readonly AccessorReader accessors = new(file);
    private readonly MaterialReader materials = new(file);
    private readonly Dictionary<int, (Mesh Mesh, Material[] Materials)> made = [];

    /// <summary>
    /// The values are glTF's own mode numbers, because TopologyOf casts the mode directly. A mode
    /// not listed here makes Read drop the primitive.
    /// </summary>
    private enum Topology
    {
        Triangles = 4,
        Strip = 5,
        Fan = 6,
    }

    public MeshRenderer NewRenderer(int index)
    {
        if (!made.TryGetValue(index, out (Mesh Mesh, Material[] Materials) entry))
            made[index] = entry = Read(meshes.At(index));

        // Charged on each call, cached or not, since many nodes can name one mesh. Renderers share
        // the mesh and the material objects, but each gets its own list of materials.
        file.Spend((long)entry.Materials.Length * BytesPerSlot);
        return new MeshRenderer { Mesh = entry.Mesh, Materials = [.. entry.Materials] };
    }

    private static Topology TopologyOf(JsonElement primitive) => (Topology?)primitive.Whole("mode") ?? Topology.Triangles;

    /// <summary>Two corners of each triangle change places, since negating z turns every face inside out.</summary>
    private static int[] Triangulate(int[] corners, Topology topology, int count)
    {
        int[] indices = new int[count * 3];
        // The targets are in the order 0, 2, 1, which makes the swap. Odd strip triangles are
        // reversed first so that all wind alike: i = 1 picks corners 1, 3, 2 and stores 1, 2, 3,
        // while i = 0 picks 0, 1, 2 and stores 0, 2, 1.
        for (int i = 0; i < count; i++)
        {
            (indices[i * 3], indices[i * 3 + 2], indices[i * 3 + 1]) = topology switch
            {
                Topology.Strip => (corners[i], corners[i + 1 + i % 2], corners[i + 2 - i % 2]),
                Topology.Fan => (corners[0], corners[i + 1], corners[i + 2]),
                _ => (corners[i * 3], corners[i * 3 + 1], corners[i * 3 + 2]),
            };
        }

        return indices;
    }

    private static Vector3[]? NegateZ(Vector3[]? vectors)
    {
        // Changes the array in place, so passing it twice would undo the flip. A null array gives
        // an empty span and is returned as null.
        foreach (ref Vector3 vector in vectors.AsSpan())
            vector = GltfAxes.ToEngine(vector);

        return vectors;
    }

    /// <summary>Gives every triangle corners of its own, with the normal of its face.</summary>
    private static SubMesh Faceted(SubMesh shared)
    {
        Vector3[] positions = PerCorner(shared.Positions)!;
        var normals = new Vector3[positions.Length];
        for (int i = 0; i < positions.Length; i += 3)
        {
            // Needs the corners already flipped and swapped: mirroring alone would reverse the
            // cross product, and the swap in Triangulate turns it back.
            var normal = Vector3.Cross(positions[i + 1] - positions[i], positions[i + 2] - positions[i]);
            // A triangle without area has no direction, and normalizing its zero vector would give
            // NaN, so it gets the up vector.
            normals.AsSpan(i, 3).Fill(normal.Length() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
        }

        return new SubMesh(positions, normals, [.. Enumerable.Range(0, positions.Length)])
        {
            TextureCoordinates = PerCorner(shared.TextureCoordinates),
            Colours = PerCorner(shared.Colours),
            Occlusion = PerCorner(shared.Occlusion),
        };

        T[]? PerCorner<T>(T[]? values) => values is null ? null : Array.ConvertAll(shared.Indices, index => values[index]);
    }

    private (Mesh Mesh, Material[] Materials) Read(JsonElement mesh)
    {
        // Submeshes and materials both come from this filtered list, so that entry i of one
        // belongs to entry i of the other.
        JsonElement[] primitives = Array.FindAll(mesh.List("primitives"), primitive => Enum.IsDefined(TopologyOf(primitive)));
        file.Spend((long)primitives.Length * BytesPerSlot);
        return (
            new Mesh(Array.ConvertAll(primitives, ReadPrimitive)) { Name = mesh.Text("name") ?? "" },
            Array.ConvertAll(primitives, primitive => materials.Get(primitive.Whole("material"))));
    }

    private SubMesh ReadPrimitive(JsonElement primitive)
    {
        JsonElement attributes = primitive.Member("attributes");
        // The number of positions sets the length that the other attributes must match.
        Vector3[] positions = NegateZ(accessors.Read<Vector3>(attributes.RequiredWhole("POSITION")))!;
        Vector3[]? normals = NegateZ(Attribute<Vector3>(attributes.Whole("NORMAL"), positions.Length));
        var subMesh = new SubMesh(positions, normals ?? [], ReadTriangles(primitive, positions.Length))
        {
            TextureCoordinates = Attribute<Vector2>(attributes.Whole("TEXCOORD_0"), positions.Length),
            Colours = ReadColours(attributes.Whole("COLOR_0"), positions.Length),
            Occlusion = Attribute<float>(attributes.Whole("_OCCLUSION"), positions.Length),
        };
        if (normals is not null)
            return subMesh;

        file.Spend((long)subMesh.Indices.Length * BytesPerLooseVertex);
        return Faceted(subMesh);
    }

    private int[] ReadTriangles(JsonElement primitive, int vertexCount)
    {
        // Without indices the vertices are used in the order they are stored.
        int[] corners = primitive.Whole("indices") is { } indices
            ? accessors.ReadIndices(indices, vertexCount)
            : [.. Enumerable.Range(0, vertexCount)];
        Topology topology = TopologyOf(primitive);
        // Seven corners make two separate triangles, with the last corner ignored, or five in a
        // strip or fan. Max keeps one corner from giving -1.
        int count = topology == Topology.Triangles ? corners.Length / 3 : Math.Max(corners.Length - 2, 0);
        file.Spend(count * 3L * sizeof(int));
        return Triangulate(corners, topology, count);
    }

    /// <summary>
    /// Colours of three components get an alpha of 1.
    /// </summary>
    private Vector4[]? ReadColours(int? accessor, int vertexCount) => accessor is { } index && accessors.Width(index) == 3
        ? Array.ConvertAll(Attribute<Vector3>(index, vertexCount)!, colour => new Vector4(colour, 1))
        : Attribute<Vector4>(accessor, vertexCount);

    private T[]? Attribute<T>(int? accessor, int vertexCount)
        where T : unmanaged
    {
        T[]? values = accessor is { } index ? accessors.Read<T>(index) : null;
        return values is null || values.Length == vertexCount ? values : throw new InvalidDataException("A mesh's lists differ in length.");
    }
}
