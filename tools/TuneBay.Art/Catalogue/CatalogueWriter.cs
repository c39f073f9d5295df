using System.Text.Json;
using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue;

/// <summary>Writes the models, the list and the pictures of a car's products, as docs/parts.md describes them.</summary>
internal static class CatalogueWriter
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web) { WriteIndented = true };

    public static void Write(CarRange range, CarOcclusion occlusion, AssetFolder folder)
    {
        Piece[] options = [.. range.Articles.Where(article => !article.IsFactory).SelectMany(article => article.Pieces)];
        foreach (var rivals in options.GroupBy(piece => piece.Anchor, piece => piece.Model))
            occlusion.BakeReplacements(rivals.Key, rivals);

        folder.Write($"parts/{range.Design.Name}.glb", GltfWriter.Write(options.Select(piece => piece.Model)));
        var parts = range.Articles.GroupBy(article => article.Line.Kind, article => new { article.Code, article.Name })
            .ToDictionary(line => line.Key, line => line.ToArray());
        folder.Write($"parts/{range.Design.Name}.json", JsonSerializer.SerializeToUtf8Bytes(new { Tyre = "TY-01", Parts = parts }, Format));
        foreach (var article in range.Articles)
            folder.Write($"parts/pictures/{article.Code}.png", Pictures.Shade(208, 156, uv => new(uv * .2f, .2f, 1)));

        if (range.Design.Name == "Brisa")
        {
            var tyre = range.Car.First(node => node.Name == "Wheel_FrontL").Children[0].Part;
            string[] codes = ["TY-01", "TY-02", "TY-03", "TY-04"];
            folder.Write("parts/Tyres.glb", GltfWriter.Write(codes.Select(code => new Node(code, tyre))));
            folder.Write("parts/Tyres.json", JsonSerializer.SerializeToUtf8Bytes(codes.Select(code => new { code, name = code }), Format));
            foreach (string code in codes)
                folder.Write($"parts/pictures/{code}.png", Pictures.Shade(208, 156, uv => new(uv * .2f, .2f, 1)));
        }
    }
}
