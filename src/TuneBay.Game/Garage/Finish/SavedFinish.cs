using TuneBay.Engine.Storage;

namespace TuneBay.Game.Garage.Finish;

/// <summary>A piece of the car's look that is saved when the program quits and before the garage leaves for a drive.</summary>
public abstract class SavedFinish : Component
{
    protected Preferences Preferences => Services.Preferences;

    protected abstract void Save();

    protected override void OnEnable() => GarageTransporter.OnBeforeSceneChangeSaveEvent += Save;

    protected override void OnDisable() => GarageTransporter.OnBeforeSceneChangeSaveEvent -= Save;

    protected override void OnQuit() => Save();
}
