using TuneBay.Engine.Platform;

namespace TuneBay.Desktop.Platform;

/// <summary>Writes each entry to standard output, after the time of day and its level.</summary>
internal sealed class ConsoleLog : ILog
{
    public void Write(LogLevel level, string message)
    {
        try
        {
            Console.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
        }
        catch (IOException)
        {
            // The log may be redirected to the same full disk that it is reporting.
        }
    }
}
