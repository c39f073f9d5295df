namespace TuneBay.Art.Models;

/// <summary>What one node draws: a mesh for each material, in the order of first use. Nodes that share a part share its data.</summary>
internal sealed class Part
{
    private readonly OrderedDictionary<Material, Mesh> meshes = [];

    public IEnumerable<(Material Material, Mesh Mesh)> Primitives =>
        meshes.Where(pair => pair.Value.Triangles.Count > 0).Select(pair => (pair.Key, pair.Value));

    public IEnumerable<Vector3> Points => meshes.Values.SelectMany(mesh => mesh.Vertices).Select(vertex => vertex.Position);

    /// <summary>The middle of the box round everything; the origin when there is nothing.</summary>
    public Vector3 Centre => Bounds.Of(Points).Centre;

    public Part Add(Finish finish, params IEnumerable<Mesh> pieces)
    {
        meshes.TryAdd(finish.Material, new Mesh());
        foreach (var piece in pieces)
            meshes[finish.Material].Triangles.AddRange((finish.Tint == Vector3.One ? piece : piece.Tint(finish.Tint)).Triangles);

        return this;
    }

    public Part Add(Part other)
    {
        foreach (var (material, mesh) in other.Primitives)
            Add(material, mesh);

        return this;
    }

    /// <summary>A new part with every mesh changed.</summary>
    public Part Map(Func<Mesh, Mesh> change)
    {
        var result = new Part();
        foreach (var (material, mesh) in Primitives)
            result.Add(material, change(mesh));

        return result;
    }

    /// <summary>A new part of the same shape in other materials.</summary>
    public Part Remake(Func<Material, Material> swap)
    {
        var result = new Part();
        foreach (var (material, mesh) in Primitives)
            result.Add(swap(material), mesh);

        return result;
    }

    public Part Move(Vector3 offset) => Map(mesh => mesh.Move(offset));

    public Part Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Part Mirror() => Map(mesh => mesh.Mirror());

    public Part WithMirrorImage() => Map(mesh => mesh.WithMirrorImage());
}
