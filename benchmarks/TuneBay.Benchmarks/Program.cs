using System.Runtime.Versioning;
using TuneBay.Benchmarks;
using TuneBay.Engine.Platform;

[assembly: SupportedOSPlatform("linux")]

// With no argument, runs every measurement in a process of its own and prints the table; with one, runs that measurement.
var measurements = new Dictionary<string, Action>(StringComparer.Ordinal)
{
    ["garage"] = SteadyFrames.Garage,
    ["town"] = SteadyFrames.Town,
    ["stickers"] = StickerFrames.Stickers,
    ["scrolling"] = StickerFrames.Scrolling,
    ["worst"] = WorstFrames.Run,
    ["trips"] = Trips.Run,
    ["start"] = ProgramStart.Run,
};

if (args is [string only])
{
    // As the program runs.
    ProcessMemory.LimitHeaps();
    measurements[only]();
    return 0;
}

return Table.Run();
