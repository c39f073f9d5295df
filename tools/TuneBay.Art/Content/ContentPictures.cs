using SkiaSharp;
using TuneBay.Art.Cars.Wheels;
using TuneBay.Art.Catalogue;
using TuneBay.Art.Photography;

namespace TuneBay.Art.Content;

/// <summary>Photographs downloaded items as the shipped products are: in place, in silver paint, with the rest of the car in clay.</summary>
internal static class ContentPictures
{
    /// <summary>The outer face of the wheel, a little from the front and above.</summary>
    private static readonly Pose RimPose = new(Azimuth: 66, Elevation: 9) { Fill = .94f };

    /// <summary>From above and a little behind, so that the top of each mat is the top of the picture.</summary>
    private static readonly Pose MatPose = new(Azimuth: 190, Elevation: 72) { Fill = .94f };

    /// <summary>A PNG file of each fitting of one anchor, all from one viewpoint framed on them together.</summary>
    /// <param name="fittings">Copies of the anchor, each holding one item.</param>
    public static byte[][] InPlace(IReadOnlyList<Node> car, Node anchor, IReadOnlyList<Node> fittings, Pose pose)
    {
        var rest = new Exhibit(car.Where(node => node != anchor).SelectMany(node => node.PlacedParts()).Select(Clay.Copy));
        var items = fittings.SelectMany(fitted => fitted.Children).SelectMany(item => item.PlacedParts());
        var photographer = new Photographer(pose.Frame(items, anchor.Transform.Translation), rest);
        var subjects = fittings.AsParallel().AsOrdered()
            .Select(fitted => new Exhibit(fitted.PlacedParts().Select(ProductPictures.InSilver)));
        return [.. subjects.Select(photographer.Shoot)];
    }

    /// <summary>Mats in the cabin, seen from above with the body taken away, and the cabin in clay.</summary>
    public static byte[][] Mats(IReadOnlyList<Node> car, Node anchor, IReadOnlyList<Node> fittings)
    {
        var cabin = car.Single(node => node.Name == "Body").Children.Single(node => node.Name == "Interior");
        var place = anchor.Transform.Translation;
        var mats = fittings.SelectMany(fitted => fitted.Children).SelectMany(mat => mat.PlacedParts());
        var photographer = new Photographer(MatPose.Frame(mats, place), new Exhibit(cabin.PlacedParts().Select(Clay.Copy)));
        return [.. fittings.AsParallel().AsOrdered().Select(fitted => photographer.Shoot(new(fitted.PlacedParts())))];
    }

    /// <summary>A PNG file of each rim, turned as on a car's left and in a road tyre, in front of its brake.</summary>
    public static byte[][] Rims(IReadOnlyList<Part> rims)
    {
        var wheel = new Wheel(WheelStyle.Sport).Pieces(caliperTurn: -PI / 4).Where(piece => piece.Name != "Rim");
        var photographer = new Photographer(RimPose.Frame(rims, Vector3.Zero), new Exhibit(wheel.SelectMany(piece => piece.PlacedParts())));
        return [.. rims.AsParallel().AsOrdered().Select(rim => photographer.Shoot(new(rim)))];
    }

    /// <summary>The same picture as a JPEG file, for folders whose thumbnails the game expects as JPEG.</summary>
    public static byte[] Jpeg(byte[] png, int quality = 90)
    {
        using var bitmap = SKBitmap.Decode(png);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }
}
