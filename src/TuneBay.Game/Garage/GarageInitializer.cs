/*
 * Sets portrait on creation, then on start uses up a one-time integer flag: 1 is reset to 0 and
 * saved, while 0 or any other value counts as a fresh start.
 */
using TuneBay.Engine.Platform;

namespace TuneBay.Game.Garage;

/// <summary>Turns the screen upright and clears the marker that a drive leaves behind.</summary>
public sealed class GarageInitializer : Component
{
    public const string ReturnedFromRaceKey = "ReturnedFromRace";

    protected override void OnCreate()
    {
        // Opening the map turns the screen to landscape, and starting a drive does not turn it
        // back.
        if (Services.Screen.Orientation != Orientation.Portrait)
            Services.Screen.Orientation = Orientation.Portrait;
    }

    protected override void OnStart()
    {
        if (Services.Preferences.GetInt(ReturnedFromRaceKey) == 1)
        {
            Services.Preferences.SetInt(ReturnedFromRaceKey, 0);
            Services.Preferences.Save();
            Log.Info("[GarageInitializer] Returned from race - MemoryCleaner will handle cleanup.");
        }
        else
        {
            Log.Info("[GarageInitializer] Fresh start.");
        }
    }
}
