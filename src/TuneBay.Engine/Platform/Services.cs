using TuneBay.Engine.Assets;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Http;
using TuneBay.Engine.Push;
using TuneBay.Engine.Storage;

namespace TuneBay.Engine.Platform;

/// <summary>Everything outside the scenes. Components reach it through their scene, so a test can swap any one piece.</summary>
public sealed record Services
{
    public required ILog Log { get; init; }

    public required AssetLibrary Assets { get; init; }

    public required Screen Screen { get; init; }

    public required IGraphicsDevice Graphics { get; init; }

    public required Mixer Mixer { get; init; }

    public required IAudioOutput AudioOutput { get; init; }

    public required DataFolder Data { get; init; }

    public required Preferences Preferences { get; init; }

    public required IBrowser Browser { get; init; }

    public required IGallery Gallery { get; init; }

    public required HttpService Http { get; init; }

    public required IPushClient Push { get; init; }

    public required IReachability Reachability { get; init; }

    /// <summary>The date and the time of day. Game time is <see cref="FrameClock"/>.</summary>
    public required TimeProvider WallClock { get; init; }

    public required Installation Installation { get; init; }

    public required Settings Settings { get; init; }
}
