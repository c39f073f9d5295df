namespace TuneBay.Game.Garage;

/// <summary>The way out of the garage.</summary>
public static class GarageTransporter
{
    /// <summary>
    /// Raised just before the garage leaves for the driving scene, and not on quit. A component subscribes while it is enabled.
    /// Handlers run in the order in which they were added, and must have finished when they return.
    /// </summary>
    public static event Action? OnBeforeSceneChangeSaveEvent;

    public static void AnnounceSceneChange() => OnBeforeSceneChangeSaveEvent?.Invoke();
}
