/*
 * Loads one empty scene into a host and steps it once on construction, after which time moves only
 * when a test steps it, until disposal shuts the host down before deleting its folder.
 */
using TuneBay.Engine;
using TuneBay.Engine.Platform;
using TuneBay.Engine.World;

namespace TuneBay.Testing;

/// <summary>A running scene with nothing in it, over a data folder of its own.</summary>
public sealed class EmptyGame : IDisposable
{
    public const float FrameSeconds = 0.02f;

    private readonly TemporaryFolder folder = new();

    /// <param name="adjust">Swaps some of the <see cref="TestServices"/>.</param>
    public EmptyGame(Func<Services, Services>? adjust = null)
    {
        Services services = TestServices.Create(folder.Path);
        Host = new GameHost(adjust?.Invoke(services) ?? services, new Dictionary<string, Action<Scene>> { ["Empty"] = _ => { } });
        Host.LoadScene("Empty");
        // Blocks until the build ends, and throws if it failed.
        Host.SceneBuilt.Wait();
        Host.Step(0);
    }

    public GameHost Host { get; }

    public Services Services => Host.Services;

    public RecordingLog Log => (RecordingLog)Services.Log;

    public void Run(float seconds)
    {
        // Rounds to whole frames: 0.5 s gives 25 steps, 0.005 s none.
        for (int frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            Host.Step(FrameSeconds);
    }

    public void Dispose()
    {
        Host.Shutdown();
        Services.Mixer.Dispose();
        folder.Dispose();
    }
}
