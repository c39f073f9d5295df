/*
 * Checks the download folders by name, count and content, with the files that BuiltContent makes
 * in memory. Names lists a folder and is the basis of the tests that pair thumbnails, pictures and
 * models by their code. Other tests call Make on the files and read the bytes back with the
 * engine's own importer and decoder. A change to a folder name, an extension or the form of a code
 * must be made here as well as in the content.
 */
using System.Text.RegularExpressions;
using TuneBay.Art.Cars;
using TuneBay.Art.Content;
using TuneBay.Art.Tests.Cars;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.World;
using static TuneBay.Art.Tests.Content.BuiltContent;

namespace TuneBay.Art.Tests.Content;

/// <summary>The folders as the game reads them: it finds everything by name, so a name that is off loses the item without a word.</summary>
public sealed partial class ContentFolderTests
{
    private static readonly string[] RimFolders = ["RimIrani", "RimVossen", "RimBBS", "Ghalpagh"];

    private static readonly string[] CarNames = [.. CarBuilder.Designs.Select(design => design.Name)];

    public static TheoryData<string> Cars => BodyTests.Cars;

    [Fact]
    public void The_folders_are_those_that_the_scene_names()
    {
        // Seven folders for each car and the rim folders shared by all: three cars would make 25.
        // Both lists are sorted, so only a missing, extra or doubled name fails.
        string[] perCar = ["FLight_Thumb", "FLight", "BLight_Thumb", "BLight", "BBumperLight", "KafPoosh_Thumb", "KafPoosh"];
        string[] expected = [.. RimFolders, .. CarNames.SelectMany(car => perCar.Select(kind => $"{car}_{kind}"))];

        Assert.Equal(expected.Order(), Folders.Select(folder => folder.Name).Order());
    }

    [Fact]
    public void Every_rim_has_a_jpeg_thumbnail_and_a_binary_model_of_the_same_code()
    {
        Assert.All(RimFolders, name =>
        {
            var files = Names(name);
            var codes = files.Select(Path.GetFileNameWithoutExtension).Distinct().ToList();
            Assert.True(codes.Count >= 4, $"{name} has {codes.Count} rims");
            // Rebuilds the full list from the codes, so five rims must give exactly ten files; a
            // rim without its model or a stray extension breaks the match.
            Assert.Equal(codes.SelectMany(code => (string[])[$"{code}.jpg", $"{code}.glb"]).Order(), files.Order());
        });
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_thumbnail_of_a_light_or_mat_has_its_picture_and_every_picture_or_model_its_thumbnail(string car)
    {
        foreach (var (kind, extension, least) in (ValueTuple<string, string, int>[])[("FLight", ".png", 4), ("BLight", ".png", 4), ("KafPoosh", ".jpg", 6)])
        {
            var thumbnails = Names($"{car}_{kind}_Thumb");
            Assert.All(thumbnails, name => Assert.Matches($@"^\d{{4}}_Thumb\{extension}$", name));
            // Cutting at four characters relies on the pattern checked just before: 0012_Thumb.png
            // gives 0012.
            string[] codes = [.. thumbnails.Select(name => name[..4])];
            Assert.True(codes.Length >= least, $"{car} has {codes.Length} of {kind}");

            var main = Names($"{car}_{kind}");
            var models = main.Where(name => name.EndsWith(".glb", StringComparison.Ordinal)).Select(name => name[..^4]).ToList();
            // With the models taken away, exactly one picture must remain for each thumbnail. A
            // model therefore comes beside its picture and does not replace it.
            Assert.Equal(codes.Select(code => code + extension).Order(), main.Except(models.Select(code => $"{code}.glb")).Order());
            Assert.Subset(codes.ToHashSet(), models.ToHashSet());
            // Of the lamps, at least one has a model and at least one is only a picture: four
            // codes allow one to three models. Mats are free to have none.
            if (kind != "KafPoosh")
                Assert.InRange(models.Count, 1, codes.Length - 1);
        }

        var bumperLights = Names($"{car}_BBumperLight");
        string[] bumperCodes = [.. bumperLights.Select(Path.GetFileNameWithoutExtension).Distinct()!];
        Assert.True(bumperCodes.Length >= 3);
        Assert.Equal(bumperCodes.SelectMany(code => (string[])[$"{code}.png", $"{code}.glb"]).Order(), bumperLights.Order());
    }

    [Fact]
    public void Codes_are_numbers_that_sort_as_text_and_are_never_shared_but_by_the_mats_which_all_cars_share()
    {
        // Thumbnail folders are skipped, as their file names hold more than the code. Distinct
        // folds the picture and the model of one item into a single entry, so what is left to
        // count is the folders that use a code.
        var owners = Folders.Where(folder => !folder.Name.EndsWith("_Thumb", StringComparison.Ordinal))
            .SelectMany(folder => folder.Files.Select(file => (Code: Path.GetFileNameWithoutExtension(file.Name), folder.Name)))
            .Distinct()
            .GroupBy(each => each.Code, each => each.Name)
            .ToList();

        // Equal length makes text order the same as number order: 0900 comes before 1000, where
        // 900 would come after it.
        Assert.All(owners, code => Assert.Matches(FourDigits(), code.Key));
        Assert.DoesNotContain(owners, code => code.Count() > 1 && !code.All(folder => folder.EndsWith("_KafPoosh", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_model_loads_in_the_game_and_keeps_its_pictures_where_the_game_swaps_them()
    {
        // Faults are collected rather than asserted at once, so that one run lists every bad
        // model.
        var problems = new List<string>();
        foreach (var folder in Folders)
        {
            foreach (var file in folder.Files.Where(file => file.Name.EndsWith(".glb", StringComparison.Ordinal)))
            {
                var renderers = GltfImporter.Import(file.Make()).SelfAndDescendants(includeInactive: true)
                    .SelectMany(node => node.Components.OfType<MeshRenderer>())
                    .ToList();
                var first = renderers.FirstOrDefault()?.Materials.FirstOrDefault();
                bool hasPictures = renderers.SelectMany(renderer => renderer.Materials).Any(material => material?.MainTexture is not null);
                // The order of the cases matters: a model without renderers must be caught first,
                // or it would pass as a bumper light without pictures. Rims need a material named
                // Rim on any renderer. Bumper lights must carry no picture at all. Every other
                // model needs one on the first material of its first renderer.
                string? fault = folder.Name switch
                {
                    _ when renderers.Count == 0 => "draws nothing",
                    _ when RimFolders.Contains(folder.Name) =>
                        renderers.Any(renderer => renderer.Materials.Any(material => material?.Name == "Rim")) ? null : "has no Rim face",
                    _ when folder.Name.EndsWith("_BBumperLight", StringComparison.Ordinal) => hasPictures ? "would wear its thumbnail" : null,
                    _ => first?.MainTexture is null ? "has no housing picture to swap" : null,
                };
                if (fault is not null)
                    problems.Add($"{folder.Name}/{file.Name} {fault}");
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void Pictures_have_the_sizes_and_formats_that_their_names_say()
    {
        // A sample is enough here: one rim folder, and below it the mats of one car.
        Assert.All(RimFolders.Take(1).SelectMany(name => Folder(name).Files).Where(file => file.Name.EndsWith(".jpg", StringComparison.Ordinal)),
            file => AssertPicture(file.Make(), isJpeg: true, 208, 156));
        Assert.All(CarNames.SelectMany(car => Folder($"{car}_FLight").Files.Concat(Folder($"{car}_BLight").Files)).Where(IsPng),
            file => AssertPicture(file.Make(), isJpeg: false, CarContent.LampPictureWidth, CarContent.LampPictureHeight));
        Assert.All(Folder("Brisa_KafPoosh").Files, file => AssertPicture(file.Make(), isJpeg: true, MatDesign.Size, MatDesign.Size));
    }

    private static bool IsPng(ContentFile file) => file.Name.EndsWith(".png", StringComparison.Ordinal);

    private static void AssertPicture(byte[] bytes, bool isJpeg, int width, int height)
    {
        // A JPEG begins with FF and a PNG with 89, so a picture saved in the wrong format fails
        // whatever its name says.
        Assert.Equal(isJpeg ? (byte)0xFF : (byte)0x89, bytes[0]);
        var picture = Images.Decode(bytes);
        Assert.Equal((width, height), (picture.Width, picture.Height));
    }

    private static List<string> Names(string folder) => [.. Folder(folder).Files.Select(file => file.Name)];

    [GeneratedRegex(@"^\d{4}$")]
    private static partial Regex FourDigits();
}
