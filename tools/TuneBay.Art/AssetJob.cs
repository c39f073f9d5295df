namespace TuneBay.Art;

/// <summary>A piece of work that is independent of every other and yields one or more files.</summary>
/// <param name="Name">What the command line's filters are matched against, such as "cars/Brisa".</param>
internal sealed record AssetJob(string Name, Action<AssetFolder> Build);
