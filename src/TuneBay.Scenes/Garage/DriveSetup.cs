/*
 * Puts the garage initializer, the memory cleaner and the transporter on one scene object, then
 * wires four buttons of the drive screens to the transporter. The selection, categories and
 * screens must exist before the call, since the transporter takes its references from them.
 */
using TuneBay.Game.Garage;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;

namespace TuneBay.Scenes.Garage;

/// <summary>The way from the garage to the town, and the marker that the way back leaves.</summary>
internal static class DriveSetup
{
    public static GarageTransporter Add(Scene scene, CarSelectionManager selection, Categories categories, DriveScreens screens)
    {
        SceneObject holder = scene.Add("GarageTransporter");
        holder.Add(new GarageInitializer());
        holder.Add(new MemoryCleaner());
        // The three position parents come from the Categories instance that the car rigs were
        // built with. Another instance would give the transporter objects that hold none of the
        // cars' parts.
        GarageTransporter transporter = holder.Add(new GarageTransporter
        {
            mapSelectionPanel = screens.MapSelectionPanel,
            mapTransitionLoadingPanel = screens.MapTransitionLoadingPanel,
            sceneLoadingPanel = screens.SceneLoadingPanel,
            garagePositionsParent = categories.Positions,
            tirePositionsParent = categories.Tires,
            rimPositionsParent = categories.Rims,
            drivingSceneName = GameScenes.Driving,
            carManager = selection,
        });
        screens.Drive.Clicked.Bind(transporter.OpenMapSelection);
        screens.CloseMap.Clicked.Bind(transporter.CloseMapSelection);
        screens.WithTraffic.Clicked.Bind(transporter.StartDriving);
        screens.FreeDriving.Clicked.Bind(transporter.StartFreeDriving);
        return transporter;
    }
}
