namespace TuneBay.Art.Catalogue;

/// <summary>A product made for one car.</summary>
/// <param name="Pieces">One, or a left and a right one.</param>
internal sealed record Article(ProductLine Line, string Code, string Name, bool IsFactory, Piece[] Pieces);

/// <param name="Model">Relative to the anchor.</param>
internal sealed record Piece(Node Anchor, Node Model)
{
    /// <summary>The anchor as it is with this model on it.</summary>
    public Node Fitted => new(Anchor.Name) { Transform = Anchor.Transform, Children = [Model] };
}
