using TuneBay.Art.Cars;
using TuneBay.Art.Photography;

namespace TuneBay.Art.Catalogue;

/// <summary>Photographs a car's products in place, with the rest of the factory car in clay.</summary>
internal sealed class ProductPictures
{
    /// <summary>Stands for whichever paint the user has chosen. It is less metallic, so that it stays bright whatever it faces.</summary>
    private static readonly Material Silver = Finishes.Paint(new(.78f, .8f, .83f)) with { Metallic = .66f };

    private readonly Dictionary<Node, Part[]> fittings;
    private readonly Exhibit body;

    public ProductPictures(CarRange range)
    {
        var anchors = range.Articles.SelectMany(article => article.Pieces).Select(piece => piece.Anchor).Distinct();
        fittings = anchors.ToDictionary(anchor => anchor, anchor => anchor.PlacedParts().Select(Clay.Copy).ToArray());
        body = new(range.Car.Except(fittings.Keys).SelectMany(node => node.PlacedParts()).Select(Clay.Copy));
    }

    /// <summary>A PNG file for each of the products of one kind. Of a pair, the left one is shown.</summary>
    public byte[][] Take(IReadOnlyList<Article> rivals)
    {
        Piece[] pieces = [.. rivals.Select(article => article.Pieces[0])];
        var anchor = pieces[0].Anchor;
        var viewpoint = rivals[0].Line.Pose.Frame(pieces.SelectMany(piece => piece.Model.PlacedParts()), anchor.Transform.Translation);
        var neighbours = new Exhibit(fittings.Where(each => each.Key != anchor).SelectMany(each => each.Value));
        var photographer = new Photographer(viewpoint, body, neighbours);
        var subjects = pieces.AsParallel().AsOrdered().Select(piece => new Exhibit(piece.Fitted.PlacedParts().Select(InSilver)));
        return [.. subjects.Select(photographer.Shoot)];
    }

    public static Part InSilver(Part part) => part.Remake(material => material.Name == "Paint" ? Silver : material);
}
