namespace TuneBay.Engine.Platform;

/// <summary>This copy of the program on this machine.</summary>
/// <param name="DeviceIdentifier">The same in every run. Stored content is keyed with it, so it stays out of the log.</param>
public sealed record Installation(string DeviceIdentifier, string AppVersion)
{
    public override string ToString() => $"TuneBay {AppVersion}";
}
