/*
 * Replaces one set of surroundings with another when an entry's button is clicked.
 * SwitchEnvironment destroys the scenery and light cloned for the last entry, clones the new ones,
 * and keeps them in fields for the next switch to remove. Reflection probes are not cloned but
 * switched on and off.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Stage;

/// <summary>
/// Swaps the car's surroundings: scenery, lights, reflections, and the camera's distance and lens. The first entry shows at the start.
/// </summary>
public sealed class EnvironmentManager : Component
{
    public List<EnvironmentData> environments = [];
    public VirtualCamera? virtualCamera;
    public CameraController? cameraController;

    private SceneObject? currentEnvironment;
    private SceneObject? currentLightSource;
    private ReflectionProbe? currentReflectionProbe;

    /// <summary>Makes new instances even when the same surroundings are chosen again.</summary>
    public void SwitchEnvironment(EnvironmentData newEnvironmentData)
    {
        currentEnvironment?.Destroy();
        currentLightSource?.Destroy();
        // Must precede switching on the new probe: when both are the same one, the reverse order
        // would leave it off.
        currentReflectionProbe?.Owner.IsActive = false;

        currentEnvironment = Scene.Add(newEnvironmentData.environmentPrefab.Clone());
        currentLightSource = Scene.Add(newEnvironmentData.lightSourcePrefab.Clone());
        currentReflectionProbe = newEnvironmentData.reflectionProbe;
        currentReflectionProbe.Owner.IsActive = true;

        if (cameraController.IsPresent())
        {
            cameraController.distanceFromTarget = newEnvironmentData.cameraDistanceFromTarget;
            cameraController.SetMinZoom(newEnvironmentData.minZoom);
            cameraController.SetMaxZoom(newEnvironmentData.maxZoom);
            // A new distance moves nothing by itself; without this the camera would stay put until
            // its next turn or pinch.
            cameraController.UpdateCameraPosition();
        }

        virtualCamera?.FieldOfView = newEnvironmentData.fieldOfView;
    }

    protected override void OnStart()
    {
        // The entry is a struct, so each listener holds its own copy, and later edits to the list
        // do not reach the buttons.
        foreach (EnvironmentData environment in environments)
            environment.activateButton.Clicked.Listen(() => SwitchEnvironment(environment));

        if (environments.Count > 0)
            SwitchEnvironment(environments[0]);
    }

    public struct EnvironmentData
    {
        public required SceneObject environmentPrefab;
        public required ReflectionProbe reflectionProbe;
        public required SceneObject lightSourcePrefab;
        public required Button activateButton;
        /// <summary>
        /// Applied as it is, even beyond the zoom limits; with a distance of 10, a minZoom of 2.5
        /// and a maxZoom of 8, the first pinch brings it to 8 or nearer.
        /// </summary>
        public required float cameraDistanceFromTarget;
        public required float minZoom;
        public required float maxZoom;
        public required float fieldOfView;
    }
}
