using TuneBay.Art.Content;
using static TuneBay.Art.Tests.BuiltCars;

namespace TuneBay.Art.Tests.Content;

/// <summary>What is downloaded for each car and for all of them, built once for all tests, on the cars of <see cref="BuiltCars"/>.</summary>
internal static class BuiltContent
{
    private static readonly Lazy<Dictionary<string, CarContent>> Built = new(() => Ranges.Values.AsParallel()
        .Select(range => new CarContent(range.Bodywork, range.Car))
        .ToDictionary(content => content.Design.Name));

    private static readonly Lazy<List<ContentFolder>> AllFolders =
        new(() => [.. ContentWriter.RimFolders(), .. Built.Value.Values.SelectMany(ContentWriter.CarFolders)]);

    public static IReadOnlyDictionary<string, CarContent> Cars => Built.Value;

    public static IReadOnlyList<ContentFolder> Folders => AllFolders.Value;

    public static ContentFolder Folder(string name) => Folders.Single(folder => folder.Name == name);
}
