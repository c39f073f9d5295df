namespace TuneBay.Art.Town;

/// <summary>One primitive of the scenery: a material, what is drawn in it, and how it is lit.</summary>
/// <param name="Mean">The colour that the material's picture averages to, for the panorama's reflections.</param>
/// <param name="IsLit">Takes baked daylight; the sky does not.</param>
internal sealed record Layer(Material Material, Vector3 Mean, bool IsLit = true)
{
    public Mesh Mesh { get; } = new();

    /// <summary>Drawn as one primitive for each quarter of the town, so that the camera can leave out the quarters behind it.</summary>
    public bool IsSplit { get; init; }

    /// <summary>Changes each vertex once its light is baked in, such as fading it into the distance.</summary>
    public Func<Vertex, Vertex>? Afterwards { get; init; }

    /// <summary>Vertex colours are what the surface gives back of white light, before the light is baked in.</summary>
    public void Add(Mesh mesh, Vector3 colour)
    {
        var tint = new Vector4(colour, 1);
        Mesh.Triangles.AddRange(mesh.Map(vertex => vertex with { Colour = vertex.Colour * tint }).Triangles);
    }

    public void Add(Mesh mesh) => Mesh.Triangles.AddRange(mesh.Triangles);
}

/// <summary>All that is seen, one layer for each material.</summary>
internal sealed class Layers
{
    public Layers()
    {
        Asphalt = Tiled("Asphalt", GroundPictures.Asphalt(), new(.115f), isSplit: true);
        Paving = Tiled("Paving", GroundPictures.Paving(), new(.36f, .35f, .33f), isSplit: true);
        Grass = Tiled("Grass", GroundPictures.Grass(), new(.09f, .17f, .04f), isSplit: true);
        Facades = [.. Facade.Upper.Select(facade => Tiled(facade.Name, facade.Picture(), facade.Wall * .9f))];
        Shops = Tiled("Shops", Facade.Shops.Picture(), new(.3f));
        Plain = Add(new(new Material("Painted") { Unlit = true }, Vector3.One) { IsSplit = true });
    }

    public List<Layer> All { get; } = [];

    public Layer Asphalt { get; }

    public Layer Paving { get; }

    public Layer Grass { get; }

    public Layer[] Facades { get; }

    public Layer Shops { get; }

    /// <summary>Everything that its vertex colours alone describe.</summary>
    public Layer Plain { get; }

    public Layer Add(Layer layer)
    {
        All.Add(layer);
        return layer;
    }

    private Layer Tiled(string name, byte[] picture, Vector3 mean, bool isSplit = false) =>
        Add(new(new Material(name) { Unlit = true, ColourPicture = picture, Tiles = true }, mean) { IsSplit = isSplit });
}
