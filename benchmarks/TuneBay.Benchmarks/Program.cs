using System.Runtime.Versioning;
using TuneBay.Benchmarks;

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
    measurements[only]();
    return 0;
}

return Table.Run();
