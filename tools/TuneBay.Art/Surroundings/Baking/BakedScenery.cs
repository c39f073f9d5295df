namespace TuneBay.Art.Surroundings.Baking;

/// <summary>A site with its light worked out, to be looked at or turned into meshes.</summary>
internal sealed class BakedScenery
{
    private readonly Site site;
    private readonly PatchTree tree;

    public BakedScenery(Site site)
    {
        this.site = site;
        tree = new(site.Patches);
        new LightBaker(site.Patches, site.Lamps, tree).Bake();
    }

    /// <summary>The light that reaches an eye from a direction.</summary>
    public Vector3 Look(Vector3 eye, Vector3 direction) => tree.Cast(eye, direction) is var (patch, share)
        ? patch.RadianceAt(share) * (patch.Coating.Tile?.FactorAt(patch.SpotAt(share)) ?? Vector3.One)
        : Vector3.Zero;

    /// <summary>One primitive for all that is coloured at its vertices, and one for each tile, atlas page and cut-out picture.</summary>
    public Part ToPart()
    {
        var part = new Part();
        var seen = site.Patches
            .Where(patch => patch.ToMesh(patch.Net).Triangles.Any(Orbit.CanSee))
            .ToLookup(patch => patch.Coating.IsPainted);
        foreach (var patches in seen[false].GroupBy(patch => patch.Coating.Tile))
        {
            var material = Unlit(patches.Key?.Name ?? "Fittings", patches.Key?.Picture) with { Tiles = true };
            part.Add(material, patches.Select(ColouredAtVertices).Select(WithoutHiddenFaces));
        }

        foreach (var (index, (page, mesh)) in Atlas.Paint(seen[true]).Index())
            part.Add(Unlit($"Painted{index + 1}", page), WithoutHiddenFaces(mesh));

        return part.Add(site.Cutouts);
    }

    private static Material Unlit(string name, Raster? picture) =>
        new(name) { Unlit = true, ColourPicture = picture is null ? null : Film.Jpeg(picture) };

    private static Mesh ColouredAtVertices(Patch patch)
    {
        var tile = patch.Coating.Tile;
        return patch.ToMesh(patch.Divided(patch.Coating.LightSpacing)).Map(vertex => vertex with
        {
            Colour = new(Exposure.RollOff(patch.RadianceAt(vertex.Uv)) / (tile?.Level ?? 1), 1),
            Uv = tile?.UvAt(patch.SpotAt(vertex.Uv)) ?? default,
        });
    }

    private static Mesh WithoutHiddenFaces(Mesh mesh) => new(mesh.Triangles.Where(Orbit.CanSee));
}
