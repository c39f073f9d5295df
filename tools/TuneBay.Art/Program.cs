/*
 * Builds the art assets whose names match the filters into the folder given first, or all of them
 * if there are no filters. Jobs run side by side and share one AssetFolder. Bad usage or filters
 * that match nothing return 2, and the music masters are a separate errand that builds no assets.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using TuneBay.Art;
using TuneBay.Art.Cars;
using TuneBay.Art.Catalogue;
using TuneBay.Art.Content;
using TuneBay.Art.Music;
using TuneBay.Art.Sounds;
using TuneBay.Art.Stickers;
using TuneBay.Art.Surroundings;
using TuneBay.Art.Town;
using TuneBay.Art.Wraps;

if (args.Length == 0)
{
    Console.Error.WriteLine("Usage: TuneBay.Art <output folder> [name filter...] | --music-masters <folder>");
    return 2;
}

// The masters are encoded by hand (tools/encode-music), and only the encoded files are kept.
if (args is ["--music-masters", string mastersFolder])
{
    MusicMasters.Write(mastersFolder);
    return 0;
}

// The slowest jobs come first, so that the quick ones fill the gaps.
AssetJob[] jobs =
[
    .. CarBuilder.Jobs,
    .. SurroundingJobs.All,
    TownModel.Job,
    .. TrafficCar.Jobs,
    .. ContentWriter.CarJobs,
    ContentWriter.RimJob,
    CatalogueWriter.TyreJob,
    GarageSounds.Job,
    EngineSound.Job,
    MusicJob.Job,
    WrapPictures.Job,
    StickerPictures.Job,
];

string[] filters = args[1..];
AssetJob[] chosen = [.. jobs.Where(IsWanted)];
if (chosen.Length == 0)
{
    Console.Error.WriteLine($"No asset matches. There are: {string.Join(", ", jobs.Select(job => job.Name))}");
    return 2;
}

var folder = new AssetFolder(args[0]);
// Without buffering, a free thread takes just the next job, which keeps the order above. Splitting
// the array into ranges could leave one thread with several slow jobs in a row. A job that throws
// makes the loop throw, so 0 isn't returned.
Parallel.ForEach(Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering), job =>
{
    var watch = Stopwatch.StartNew();
    job.Build(folder);
    Console.WriteLine($"{job.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
});
return 0;

// One matching filter is enough, anywhere in the name and in any case.
bool IsWanted(AssetJob job) => filters.Length == 0 || filters.Any(filter => job.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
