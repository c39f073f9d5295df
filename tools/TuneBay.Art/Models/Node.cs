namespace TuneBay.Art.Models;

/// <summary>A named place in a model's tree, which may draw a part or hold a light.</summary>
internal sealed class Node(string name, Part? part = null)
{
    public string Name => name;

    public Part? Part { get; set; } = part;

    public Light? Light { get; init; }

    /// <summary>Relative to the parent.</summary>
    public Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;

    public List<Node> Children { get; init; } = [];

    /// <summary>This node and all below it, each with its transform relative to this node's parent.</summary>
    public IEnumerable<(Node Node, Matrix4x4 World)> Flatten() =>
        Children.SelectMany(child => child.Flatten()).Select(below => (below.Node, below.World * Transform)).Prepend((this, Transform));

    /// <summary>Copies of all that this node and those below it draw, in the axes of its parent.</summary>
    public IEnumerable<Part> PlacedParts() =>
        Flatten().Where(each => each.Node.Part is not null).Select(each => each.Node.Part!.Map(mesh => mesh.Transform(each.World)));
}
