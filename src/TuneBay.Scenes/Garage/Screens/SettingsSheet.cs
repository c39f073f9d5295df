/*
 * Lays out the controls for quality, effects, textures and camera in four rows on one sheet. It
 * stores no settings and binds no handlers; the controls are exposed for other code to read, set
 * and listen to. Property initialisers build them before the constructor body runs, so the
 * constructor can group and place them straight away.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>How the garage is drawn, and how its camera behaves when left alone.</summary>
internal sealed class SettingsSheet
{
    public SettingsSheet()
    {
        List<Toggle> levels = [Low, Medium, High];
        // The three levels share one list as their group, which includes the toggle itself. The
        // effects toggles are given no group here, so they do not take part in that choice.
        foreach (Toggle level in levels)
            level.Group = levels;

        Sheet = Sheet.Create(
            "SettingsSheet",
            "Settings",
            actions: [],
            Row("Quality", Low, Medium, High),
            Row("Effects", Shadows, PostEffects, Stats),
            Row("Textures", FullTextures, HalfTextures),
            Row("Camera", AutoRotate.Tile, CameraShake.Tile, IdleShowcase.Tile));
    }

    public Sheet Sheet { get; }

    public Toggle Low { get; } = Controls.Tile<Toggle>("LowQuality", Icons.LowQuality, "Low");

    public Toggle Medium { get; } = Controls.Tile<Toggle>("MediumQuality", Icons.MediumQuality, "Medium");

    public Toggle High { get; } = Controls.Tile<Toggle>("HighQuality", Icons.HighQuality, "High");

    public Toggle Shadows { get; } = Controls.Tile<Toggle>("ShowShadows", Icons.Shadow, "Shadows");

    public Toggle PostEffects { get; } = Controls.Tile<Toggle>("PostEffects", Icons.Glow, "Post effects");

    public Toggle Stats { get; } = Controls.Tile<Toggle>("FrameStats", Icons.Stats, "Frame stats");

    public Button FullTextures { get; } = Controls.Tile<Button>("FullTextures", Icons.FineGrid, "Full textures");

    public Button HalfTextures { get; } = Controls.Tile<Button>("HalfTextures", Icons.CoarseGrid, "Half textures");

    /// <summary>
    /// The constructor places just the tile; the knob is handed out with it so that other code can
    /// reach it without searching the tile.
    /// </summary>
    public (Button Tile, SceneObject Knob) AutoRotate { get; } = Controls.SwitchTile("AutoRotate", "Auto-rotate");

    public (Button Tile, SceneObject Knob) CameraShake { get; } = Controls.SwitchTile("CameraShake", "Camera shake");

    public (Button Tile, SceneObject Knob) IdleShowcase { get; } = Controls.SwitchTile("IdleShowcase", "Idle showcase");
}
