using TuneBay.Engine.Platform;

namespace TuneBay.Testing;

public sealed class RecordingLog : ILog
{
    /// <summary>Lines held before the list first grows, which would charge a steady frame that logs for memory of the log's own.</summary>
    private const int Room = 4096;

    private readonly Lock gate = new();
    private readonly List<(LogLevel Level, string Message)> lines = new(Room);

    public IEnumerable<string> Infos => At(LogLevel.Info);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string message)
    {
        lock (gate)
            lines.Add((level, message));
    }

    /// <summary>The lines as they are when the enumeration begins.</summary>
    private IEnumerable<string> At(LogLevel level)
    {
        (LogLevel Level, string Message)[] copy;
        lock (gate)
            copy = [.. lines];

        foreach ((LogLevel Level, string Message) line in copy)
        {
            if (line.Level == level)
                yield return line.Message;
        }
    }
}
