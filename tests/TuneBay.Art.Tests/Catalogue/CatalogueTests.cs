/*
 * Checks what is offered for sale: codes, names, the number of choices, and pictures in which each
 * choice can be told apart. Car parts come from the shared BuiltCars and are photographed here,
 * while the tyres are read back from the files that the tyre job writes. LookDifferent settles
 * every question about pictures.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using SkiaSharp;
using TuneBay.Art.Catalogue;
using TuneBay.Art.Tests.Cars;
using static TuneBay.Art.Tests.BuiltCars;

namespace TuneBay.Art.Tests.Catalogue;

public sealed class CatalogueTests
{
    public static TheoryData<string> Cars => BodyTests.Cars;

    [Fact]
    public void Codes_are_unique_and_each_kind_offers_the_factory_part_and_at_least_three_more()
    {
        var articles = Ranges.Values.SelectMany(range => range.Articles);
        Assert.Distinct(articles.Select(article => article.Code).Concat(TyreRange.All.Select(tyre => tyre.Code)));

        var lines = Ranges.Values.SelectMany(range => ProductLine.All.Select(line => line.Products(range.Design)));
        Assert.All(lines, products =>
        {
            Assert.True(products.Length >= 4);
            // The factory product is the one without a part, and it must come first in its line.
            Assert.Same(products[0], Assert.Single(products, product => product.Part is null));
            Assert.Distinct(products.Select(product => product.Name));
        });
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_option_stands_out_in_its_picture(string car)
    {
        var pictures = new ProductPictures(Ranges[car]);
        foreach (var options in Ranges[car].Articles.Where(article => !article.IsFactory).GroupBy(article => article.Line))
        {
            // A copy of the first option with an empty model gives the picture of the car with
            // nothing fitted. It is taken in the same batch and comes last: five options give six
            // pictures, and 0 to 4 are compared with 5.
            var nothing = options.First() with { Pieces = [options.First().Pieces[0] with { Model = new("Blank") }] };

            byte[][] taken = pictures.Take([.. options, nothing]);

            Assert.Empty(options.Where((_, index) => !LookDifferent(taken[index], taken[^1])).Select(option => option.Code));
        }
    }

    [Fact]
    public void Each_listed_tyre_has_a_model_of_the_standard_size_and_a_picture_of_its_own()
    {
        var files = JobOutput.Of(CatalogueWriter.TyreJob.Build);
        string[] codes = [.. JsonNode.Parse(files["Tyres.json"])!.AsArray().Select(tyre => (string)tyre!["code"]!)];
        var models = ModelRoot.ParseGLB(files["Tyres.glb"]).DefaultScene.VisualChildren.ToList();

        // The models must stand in the order of the list, not merely bear the same names.
        Assert.Equal(codes, models.Select(model => model.Name));
        Assert.All(models, model =>
        {
            var points = Assert.Single(model.Mesh.Primitives).GetVertexAccessor("POSITION").AsVector3Array();
            var radii = points.Select(point => (point with { X = 0 }).Length()).ToList();
            Assert.Equal(.35, radii.Max(), tolerance: .0001);
            Assert.Equal(.265, radii.Min(), tolerance: .003);
            // Half the width of .235 that WheelTests expects, since X is measured from the middle
            // of the tyre.
            Assert.Equal(.1175, points.Max(point => MathF.Abs(point.X)), tolerance: .0001);
            Assert.DoesNotContain(codes, other => other != model.Name && !LookDifferent(files[$"{other}.png"], files[$"{model.Name}.png"]));
        });
    }

    /// <summary>Enough pixels differ plainly for the difference to survive being shown at half the size.</summary>
    private static bool LookDifferent(byte[] first, byte[] second)
    {
        const int PlainStep = 24;
        const int FewestPixels = 100;
        using var one = SKBitmap.Decode(first);
        using var other = SKBitmap.Decode(second);
        var steps = one.Pixels.Zip(other.Pixels, (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)));
        // A pixel counts once its step reaches 24, and 100 such pixels are enough: 99 strong ones
        // still make two pictures alike.
        return steps.Count(step => step >= PlainStep) >= FewestPixels;
    }
}
