using TuneBay.Engine.Storage;

namespace TuneBay.Game.Garage;

/// <summary>Keeps a piece of the user's work, and saves it when the program quits and before the garage leaves for a drive.</summary>
public abstract class Saver : Component
{
    protected Preferences Preferences => Services.Preferences;

    protected abstract void Save();

    protected override void OnEnable() => GarageTransporter.OnBeforeSceneChangeSaveEvent += Save;

    protected override void OnDisable() => GarageTransporter.OnBeforeSceneChangeSaveEvent -= Save;

    protected override void OnQuit() => Save();
}
