/*
 * Connects the photo sheet to a ScreenShotButtons component: zoom, reset and take go to the
 * component, and its Stored event goes back to the sheet.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Game.Garage.Stage;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Garage.Screens;

namespace TuneBay.Scenes.Garage;

/// <summary>The photo panel's controls, on the garage's camera.</summary>
internal static class PhotoSetup
{
    public static void Add(Scene scene, CameraController orbit, PhotoSheet sheet)
    {
        // The orbit's virtual camera and a Camera must already be in the scene. The search
        // includes inactive objects, so a camera that is switched off is found too.
        ScreenShotButtons photo = scene.Add("ScreenShot").Add(new ScreenShotButtons
        {
            zoomInButton = sheet.ZoomIn,
            zoomOutButton = sheet.ZoomOut,
            cameraComponent = orbit.virtualCamera!,
            orbit = orbit,
            MainCamera = scene.Find<Camera>(includeInactive: true),
            screenShotPanel = sheet.Sheet.Owner,
        });
        sheet.Reset.Clicked.Bind(photo.DefaultPosition);
        sheet.Take.Clicked.Bind(photo.ScreenShot);
        photo.Stored.Bind(sheet.ShowStored);
    }
}
