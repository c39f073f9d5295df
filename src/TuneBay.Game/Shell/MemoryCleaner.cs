using TuneBay.Engine.Platform;
using TuneBay.Engine.Routines;

namespace TuneBay.Game.Shell;

/// <summary>
/// Two seconds into the garage, when its first frames have settled, lets go of what the last scene and the start left behind:
/// assets that nothing refers to, with their copies on the graphics device, and the memory that these leave free. It logs the memory
/// in use.
/// </summary>
public sealed class MemoryCleaner : Component
{
    private const float DelaySeconds = 2;
    private const int BytesInMegabyte = 1_048_576;

    protected override void OnStart() => StartRoutine(CleanMemoryRoutine());

    /// <summary>Assets are held weakly, so a collection unloads those that nothing uses. It runs on a worker, off the frame.</summary>
    private IEnumerable<Wait> CleanMemoryRoutine()
    {
        yield return Wait.Seconds(DelaySeconds);

        // Including what the collector keeps in reserve for the scene that went.
        Task collecting = Task.Run(() =>
        {
            ProcessMemory.CollectAndHandBack();
            GC.WaitForPendingFinalizers();
        });
        yield return Wait.For(collecting);

        // The device's copies belong to the thread that draws. What they and the last scene held goes back to the system.
        Services.Graphics.ReleaseUnusedAssets();
        yield return Wait.For(Task.Run(ProcessMemory.HandBackFreed));

        Log.Info($"[MemoryCleaner] Done. RAM: {GC.GetTotalMemory(forceFullCollection: false) / BytesInMegabyte}MB");
    }
}
