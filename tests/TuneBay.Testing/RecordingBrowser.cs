using TuneBay.Desktop.Platform;
using TuneBay.Engine.Platform;

namespace TuneBay.Testing;

/// <summary>Refuses what the real browser refuses, and notes the rest instead of opening it.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => new SystemBrowser(Opened.Add).Open(address);
}
