/*
 * Turns a car's range, and separately the tyres, into a model file, a JSON list and a picture for
 * each product. Write bakes occlusion first, then both routes hand models and list to WriteRange
 * and codes with their pictures to WritePictures.
 */
using System.Text.Json;
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Wheels;

namespace TuneBay.Art.Catalogue;

/// <summary>Writes the models, the lists and the pictures of the products, as docs/parts.md describes them.</summary>
internal static class CatalogueWriter
{
    /// <summary>
    /// The Web options are read-only, so indenting needs a copy. Property names become camel case
    /// (Tyre gives tyre), but dictionary keys such as FrontBumper stay as they are.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web) { WriteIndented = true };

    public static AssetJob TyreJob { get; } = new("parts/Tyres", WriteTyres);

    public static void Write(CarRange range, CarOcclusion occlusion, AssetFolder folder)
    {
        // Factory articles are left out of the bake and the model file, but still get a list entry
        // and a picture.
        Piece[] options = [.. range.Articles.Where(article => !article.IsFactory).SelectMany(article => article.Pieces)];
        foreach (var rivals in options.GroupBy(piece => piece.Anchor, piece => piece.Fitted))
            occlusion.BakeReplacements(rivals.Key, rivals);

        var lines = range.Articles.GroupBy(article => article.Line.Kind).ToDictionary(line => line.Key, line => line.ToArray());
        var parts = lines.ToDictionary(line => line.Key, line => line.Value.Select(article => new { article.Code, article.Name }));
        var list = new { Tyre = TyreRange.CodeOf(range.Design.Wheels.Tyre), Parts = parts };
        WriteRange(range.Design.Name, options.Select(piece => piece.Model), list, folder);

        var pictures = new ProductPictures(range);
        // Kinds run side by side, so the folder and the shared pictures object are used from
        // several threads at once.
        Parallel.ForEach(lines.Values, rivals => WritePictures(rivals.Select(article => article.Code), pictures.Take(rivals), folder));
    }

    private static void WriteTyres(AssetFolder folder)
    {
        Node[] models = [.. TyreRange.All.Select(tyre => new Node(tyre.Code, Wheel.ShadedTyre(tyre.Style)))];
        WriteRange("Tyres", models, TyreRange.All.Select(tyre => new { tyre.Code, tyre.Name }), folder);
        WritePictures(models.Select(model => model.Name), TyreRange.Photograph([.. models.Select(model => model.Part!)]), folder);
    }

    private static void WriteRange(string name, IEnumerable<Node> models, object list, AssetFolder folder)
    {
        folder.Write($"parts/{name}.glb", GltfWriter.Write(models));
        folder.Write($"parts/{name}.json", JsonSerializer.SerializeToUtf8Bytes(list, Format));
    }

    private static void WritePictures(IEnumerable<string> codes, IEnumerable<byte[]> pictures, AssetFolder folder)
    {
        // Zip pairs by position and stops at the shorter sequence, so pictures must come in the
        // order of their codes.
        foreach (var (code, picture) in codes.Zip(pictures))
            folder.Write($"parts/pictures/{code}.png", picture);
    }
}
