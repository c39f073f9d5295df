using TuneBay.Engine.Platform;

namespace TuneBay.Testing;

public sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
