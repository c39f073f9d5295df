/*
 * Builds the products in the constructor, so that a finished range only hands them out. Each
 * product becomes an article with a code, and its pieces are tied to the car's nodes named Anchor_
 * and a place.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Catalogue;

/// <summary>Every product that is shipped for a car, built to fit it.</summary>
internal sealed class CarRange
{
    private readonly Bodywork bodywork;

    public CarRange(Bodywork bodywork, IReadOnlyList<Node> car)
    {
        this.bodywork = bodywork;
        Car = car;
        var products = ProductLine.All.SelectMany(line => line.Products(Design).Select((product, index) => (line, product, index)));
        // Car and bodywork must be set before this, since Make reads both, on several threads at
        // once. AsOrdered keeps the products in their order.
        Articles = [.. products.AsParallel().AsOrdered().Select(each => Make(each.line, each.product, each.index + 1))];
    }

    public Design Design => bodywork.Surface.Design;

    public Bodywork Bodywork => bodywork;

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
        // Only the anchor's translation is taken off a new part; a factory product uses the
        // anchor's first child as it is.
        return new(anchor, part is null ? anchor.Children[0] : new(name, part.Move(-anchor.Transform.Translation)));
    }
}
