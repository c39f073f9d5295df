using System.Collections.Concurrent;
using TuneBay.Engine.Platform;

namespace TuneBay.Testing;

public sealed class RecordingLog : ILog
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = new();

    public IEnumerable<string> Infos => At(LogLevel.Info);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string message) => lines.Enqueue((level, message));

    private IEnumerable<string> At(LogLevel level) => lines.Where(line => line.Level == level).Select(line => line.Message);
}
