using TuneBay.Engine.Physics;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Storage;

namespace TuneBay.Game.Garage;

/// <summary>
/// The way out of the garage: the map panel, the save before leaving, and the shown car's fitted parts packed into
/// an object that outlives the garage, for the driving scene to put on its own car.
/// </summary>
public sealed class GarageTransporter : Component
{
    public const string TransportName = "[CUSTOMIZATION_TRANSPORT]";
    public const string SelectedCarIndexKey = "SelectedCarIndex";
    public const string EnableTrafficKey = "EnableTraffic";

    /// <summary>Seconds between the screen turning and the map panel showing.</summary>
    private const float SettleTime = 0.15f;

    public SceneObject? mapSelectionPanel;
    public SceneObject? mapTransitionLoadingPanel;
    public SceneObject? sceneLoadingPanel;

    /// <summary>Each child is a category, holding a folder for each car named after it.</summary>
    public SceneObject? garagePositionsParent;
    public SceneObject? tirePositionsParent;
    public SceneObject? rimPositionsParent;
    public string drivingSceneName = "DrivingScene";
    public required CarSelectionManager carManager;

    private Routine? leaving;

    /// <summary>
    /// Raised just before the garage leaves for the driving scene, and not on quit. A component subscribes while it is enabled.
    /// Handlers run in the order in which they were added, and must have finished when they return.
    /// </summary>
    public static event Action? OnBeforeSceneChangeSaveEvent;

    /// <summary>Runs every handler, in order. One that throws is logged and the rest still run, so no work goes unsaved.</summary>
    public static void AnnounceSceneChange(ILog log)
    {
        if (OnBeforeSceneChangeSaveEvent is not { } handlers)
            return;

        foreach (Action handler in handlers.GetInvocationList().Cast<Action>())
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                log.Error($"[GarageTransporter] {handler.Target?.GetType().Name ?? "A handler"} failed before the scene change: {exception}");
            }
        }
    }

    /// <summary>How many handlers there are now: one for each enabled subscriber.</summary>
    public static int SubscriberCount => OnBeforeSceneChangeSaveEvent?.GetInvocationList().Length ?? 0;

    /// <summary>Forgets every handler; the way back from the driving scene starts the list afresh.</summary>
    public static void ClearSceneChangeHandlers() => OnBeforeSceneChangeSaveEvent = null;

    public void OpenMapSelection() => StartRoutine(TurnForMap(open: true));

    public void CloseMapSelection() => StartRoutine(TurnForMap(open: false));

    public void StartDriving() => Leave(enableTraffic: true);

    public void StartFreeDriving() => Leave(enableTraffic: false);

    /// <summary>Packs, for each active category, the folder named after the car.</summary>
    public static void PackItemsFromParent(SceneObject? mainParent, SceneObject transportBag, string carName)
    {
        foreach (SceneObject category in mainParent?.Children.ToArray() ?? [])
        {
            if (category.IsActive && category.FindChild(carName) is { } folder)
                CloneAndPack(folder, category.Name, transportBag);
        }
    }

    public static void PackSingleCategory(SceneObject? categoryParent, SceneObject transportBag, string carName)
    {
        if (categoryParent is { } category && category.FindChild(carName) is { } folder)
            CloneAndPack(folder, category.Name, transportBag);
    }

    /// <summary>A copy of the whole folder, inactive pieces too, that collides with nothing.</summary>
    public static void CloneAndPack(SceneObject sourceFolder, string targetName, SceneObject transportBag)
    {
        SceneObject copy = sourceFolder.Clone();
        copy.Name = targetName;
        copy.SetParent(transportBag);
        foreach (ICollider collider in copy.FindAll<ICollider>(includeInactive: true))
            collider.IsEnabled = false;
    }

    private IEnumerable<Wait> TurnForMap(bool open)
    {
        mapTransitionLoadingPanel?.IsActive = true;
        Screen screen = Services.Screen;
        screen.Orientation = open ? Orientation.Landscape : Orientation.Portrait;
        yield return Wait.Until(() => open ? screen.Size.X > screen.Size.Y : screen.Size.Y > screen.Size.X);
        yield return Wait.Seconds(SettleTime);
        mapSelectionPanel?.IsActive = open;
        mapTransitionLoadingPanel?.IsActive = false;
    }

    private void Leave(bool enableTraffic)
    {
        if (leaving is { IsRunning: true })
            return;

        leaving = StartRoutine(LoadDrivingSceneRoutine(enableTraffic));
    }

    private IEnumerable<Wait> LoadDrivingSceneRoutine(bool enableTraffic)
    {
        sceneLoadingPanel?.IsActive = true;
        yield return Wait.EndOfFrame;

        AnnounceSceneChange(Log);
        if (!TryPack(enableTraffic))
        {
            sceneLoadingPanel?.IsActive = false;
            yield break;
        }

        SceneLoad load = Scene.Host.LoadScene(drivingSceneName);
        yield return Wait.Until(() => load.IsDone);
    }

    /// <summary>A packing that fails leaves the user in the garage, with its work saved, rather than behind a panel for ever.</summary>
    private bool TryPack(bool enableTraffic)
    {
        SceneObject bag = Scene.Add(TransportName);
        try
        {
            string carName = carManager.cars[carManager.currentCarIndex].Name;
            PackItemsFromParent(garagePositionsParent, bag, carName);
            PackSingleCategory(tirePositionsParent, bag, carName);
            PackSingleCategory(rimPositionsParent, bag, carName);

            Preferences preferences = Services.Preferences;
            preferences.SetInt(SelectedCarIndexKey, carManager.currentCarIndex);
            preferences.SetInt(EnableTrafficKey, enableTraffic ? 1 : 0);
            preferences.Save();
            Scene.KeepForNextScene(bag);
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error($"[GarageTransporter] The car could not be packed for the drive, so the garage stays: {exception}");
            bag.Destroy();
            return false;
        }
    }
}
