using TuneBay.Engine.Routines;

namespace TuneBay.Game.Shell;

/// <summary>Two seconds after the garage starts, lets go of what the start left unreferenced, and logs the memory in use.</summary>
public sealed class MemoryCleaner : Component
{
    private const float DelaySeconds = 2;

    protected override void OnStart() => StartRoutine(CleanMemoryRoutine());

    /// <summary>Assets are held weakly, so a collection unloads those that nothing uses. It runs on a worker, off the frame.</summary>
    private IEnumerable<Wait> CleanMemoryRoutine()
    {
        yield return Wait.Seconds(DelaySeconds);

        Task collecting = Task.Run(() =>
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        });
        yield return Wait.For(collecting);

        Log.Info($"[MemoryCleaner] Done. RAM: {GC.GetTotalMemory(forceFullCollection: false) / 1048576}MB");
    }
}
