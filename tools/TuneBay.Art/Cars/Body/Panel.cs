using TuneBay.Art.Simplification;

namespace TuneBay.Art.Cars.Body;

/// <summary>A piece of the left half of the skin while it is being worked on. Cuts go through all of its finishes.</summary>
internal sealed class Panel
{
    private const float CutTolerance = .0012f;

    private List<(Finish Finish, Mesh Mesh)> patches = [];

    /// <summary>What is fixed to the panel. Cuts leave it alone.</summary>
    public Part Fittings { get; } = new();

    /// <summary>Fittings that must not be mirrored, such as lettering.</summary>
    public Part Singles { get; } = new();

    /// <summary>All of the panel as one mesh, whose rim is the last cut.</summary>
    public Mesh Surface => Mesh.Join(patches.Select(patch => patch.Mesh));

    public Panel Lay(Finish finish, params IEnumerable<Mesh> meshes)
    {
        patches.Add((finish, Mesh.Join(meshes)));
        return this;
    }

    /// <summary>Cuts out and returns the piece inside an outline.</summary>
    public Panel Take(Field outline, float gap = 0)
    {
        var cut = patches.Select(patch => (patch.Finish, Pieces: patch.Mesh.Split(outline, gap, CutTolerance))).ToList();
        patches = [.. cut.Select(patch => (patch.Finish, patch.Pieces.Outside))];
        return new() { patches = [.. cut.Select(patch => (patch.Finish, patch.Pieces.Inside))] };
    }

    /// <summary>The bare panel again, to be worked on without spoiling this one.</summary>
    public Panel Copy() => new() { patches = [.. patches] };

    public Part LeftHalf()
    {
        var part = new Part();
        foreach (var (finish, mesh) in patches)
            part.Add(finish, mesh);

        return part.Add(Fittings).Simplified();
    }

    public Part BothHalves() => LeftHalf().WithMirrorImage().Add(Singles);
}
