/*
 * Connects the settings sheet's controls to the managers that carry them out, all added to one
 * "Settings" object. Taps flow from the sheet to the managers. For the texture buttons and the
 * three switch tiles, a Presenter carries the resulting state back, so what they show comes from
 * the graphics device and the SwitchManager rather than from the tap itself.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;
using TuneBay.Game.Shell.Options;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Look;
using static TuneBay.Game.Shell.Options.SwitchManager;

namespace TuneBay.Scenes.Garage;

/// <summary>The quality levels, the texture resolution, the camera's switches and the performance read-out.</summary>
internal static class SettingsSetup
{
    /// <summary>
    /// Low draws one sample a pixel and smooths its edges with a filter, which is what lets a weak device keep up; the others keep
    /// enough samples for shut lines. They also differ in how many pixels are drawn, and in how far and how sharp the shadows
    /// are when they are on.
    /// </summary>
    private static RenderQuality Low => new() { AntiAliasingSamples = 1, ShadowDistance = 15, ShadowResolution = 512 };

    /// <summary>
    /// Leaves AntiAliasingSamples at the default of RenderQuality, as Low does with RenderScale, so
    /// a change of those defaults changes these levels too.
    /// </summary>
    private static RenderQuality Medium => new() { RenderScale = 1, ShadowDistance = 30, ShadowResolution = 1024 };

    private static RenderQuality High => new() { RenderScale = 1.5f, AntiAliasingSamples = 8, ShadowDistance = 50, ShadowResolution = 2048 };

    public static void Add(Scene scene, GarageScreen screen, CameraController orbit, IIdleShowcase showcase)
    {
        SettingsSheet sheet = screen.Settings;
        SceneObject settings = scene.Add("Settings");
        settings.Add(new QualityManager
        {
            LowQualityToggle = sheet.Low,
            MediumQualityToggle = sheet.Medium,
            HighQualityToggle = sheet.High,
            ShadowsToggle = sheet.Shadows,
            PostProcessingToggle = sheet.PostEffects,
            LowQualityPipeline = Low,
            MediumQualityPipeline = Medium,
            HighQualityPipeline = High,
        });
        settings.Add(new GraphicsManager { lowGraphicsButton = sheet.HalfTextures, highGraphicsButton = sheet.FullTextures });
        // Each switch is known by its knob object, which is also the key for toggling it below and
        // for reading its state in SwitchStates. A new switch needs an entry here, one in the loop
        // below and a line in the Presenter.
        SwitchManager switches = settings.Add(new SwitchManager
        {
            switches =
            [
                new SwitchManager.Switch { button = sheet.AutoRotate.Knob, switchType = SwitchType.AutoRotate },
                new SwitchManager.Switch { button = sheet.CameraShake.Knob, switchType = SwitchType.CameraShake },
                new SwitchManager.Switch { button = sheet.IdleShowcase.Knob, switchType = SwitchType.OrginalAoutoCamera },
            ],
            onButtonPositionX = Controls.KnobTravel,
            offButtonPositionX = -Controls.KnobTravel,
            onColor = Theme.Accent,
            cinematicSequence = showcase,
            offColor = Theme.QuietInk,
            cameraController = orbit,
        });
        // Each pass has its own knob variable, so every tile toggles its own switch and not the
        // last one.
        foreach ((Button tile, SceneObject knob) in (ReadOnlySpan<(Button, SceneObject)>)[sheet.AutoRotate, sheet.CameraShake, sheet.IdleShowcase])
            tile.Clicked.Bind(() => switches.ToggleSwitch(knob));

        // The overlay makes exactly LineCount labels at size 13, which matches the fontSize given
        // here.
        AdvancedPerformanceMonitor monitor = settings.Add(new AdvancedPerformanceMonitor
        {
            showStats = false,
            fontSize = 13,
            overlay = screen.Overlay.Widget,
            lines = screen.Overlay.Lines,
        });
        // The read-out starts off and then follows the toggle's changes.
        sheet.Stats.Changed.Bind(isOn => monitor.showStats = isOn);
        settings.Add(new Presenter
        {
            Present = () =>
            {
                // A limit of 0 means full-size textures; any other value, such as 1, marks the
                // half-size button instead, so exactly one of the two is chosen.
                sheet.FullTextures.IsChosen = scene.Services.Graphics.MipmapLimit == 0;
                sheet.HalfTextures.IsChosen = !sheet.FullTextures.IsChosen;
                // A knob that has no entry in SwitchStates yet counts as off.
                sheet.AutoRotate.Tile.IsChosen = switches.SwitchStates.GetValueOrDefault(sheet.AutoRotate.Knob);
                sheet.CameraShake.Tile.IsChosen = switches.SwitchStates.GetValueOrDefault(sheet.CameraShake.Knob);
                sheet.IdleShowcase.Tile.IsChosen = switches.SwitchStates.GetValueOrDefault(sheet.IdleShowcase.Knob);
            },
        });
    }
}
