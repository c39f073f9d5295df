using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Body;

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

/// <summary>Every product that is shipped for a car, built to fit it.</summary>
internal sealed class CarRange
{
    private readonly Bodywork bodywork;

    public CarRange(Bodywork bodywork, IReadOnlyList<Node> car)
    {
        this.bodywork = bodywork;
        Car = car;
        var products = ProductLine.All.SelectMany(line => line.Products(Design).Select((product, index) => (line, product, index)));
        Articles = [.. products.AsParallel().AsOrdered().Select(each => Make(each.line, each.product, each.index + 1))];
    }

    public Design Design => bodywork.Surface.Design;

    /// <summary>The car as it leaves the factory.</summary>
    public IReadOnlyList<Node> Car { get; }

    public IReadOnlyList<Article> Articles { get; }

    private Article Make(ProductLine line, Product product, int number)
    {
        string code = $"{Design.Name[..3].ToUpperInvariant()}-{line.Letters}-{number:00}";
        var part = product.Part?.Build(bodywork);
        Piece[] pieces = line.IsPair
            ? [Fit($"{line.Kind}L", $"{code}-L", part), Fit($"{line.Kind}R", $"{code}-R", part?.Mirror())]
            : [Fit(line.Kind, code, part)];
        return new(line, code, product.Name, IsFactory: part is null, pieces);
    }

    private Piece Fit(string place, string name, Part? part)
    {
        var anchor = Car.Single(node => node.Name == $"Anchor_{place}");
        return new(anchor, part is null ? anchor.Children[0] : new(name, part.Map(mesh => mesh.Move(-anchor.Transform.Translation))));
    }
}
