/*
 * Carries the quality settings between the stored preferences, the toggles, the three pipelines
 * and the camera. OnCreate picks the frame rate and remembers each pipeline's shadow distance;
 * OnStart then reads the preferences, applies them, shows them on the toggles and only then
 * listens. From there a toggle leads to SetQuality, SetShadows or SetPostProcessing, which apply
 * the change and save it at once. While SyncToggleUI writes to the toggles, a shared flag makes
 * those three return early.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage;

namespace TuneBay.Game.Shell.Options;

/// <summary>
/// Caps the frame rate by the graphics chip, and applies and keeps three of the user's settings: the quality level, shadows and
/// post-processing. Shadows are switched by distance, on all three levels at once, so a change of level keeps them as they are.
/// </summary>
public sealed class QualityManager : Component
{
    public const string QualityLevelKey = "QualityLevel";
    public const string ShadowsKey = "ShadowsEnabled";
    public const string PostFXKey = "PostFXEnabled";

    /// <summary>A distance this short means that shadows were off when it was read, so it says nothing of the level's own.</summary>
    private const float NoDistance = 0.05f;

    /// <summary>
    /// Kept in lower case, because IsSlowChip lowers the chip's name before it looks for these as
    /// parts of it.
    /// </summary>
    private static readonly string[] SlowChips = ["mali-g52", "mali-g51", "adreno 504"];

    public int targetFrameRate = 30;
    public Toggle? LowQualityToggle;
    public Toggle? MediumQualityToggle;
    public Toggle? HighQualityToggle;
    public Toggle? ShadowsToggle;
    public Toggle? PostProcessingToggle;
    public RenderQuality? LowQualityPipeline;
    public RenderQuality? MediumQualityPipeline;
    public RenderQuality? HighQualityPipeline;

    private int _currentQualityLevel;
    private bool _isUpdatingToggles;
    /// <summary>
    /// The distances that switching shadows on brings back. They have to be remembered here, since
    /// switching shadows off writes 0 over the pipelines' own values.
    /// </summary>
    private float _lowDefaultShadowDistance;
    private float _mediumDefaultShadowDistance;
    private float _highDefaultShadowDistance;

    public int CurrentQualityLevel => _currentQualityLevel;

    public void SetQuality(int qualityLevel)
    {
        if (_isUpdatingToggles)
            return;

        // Shadows and post-processing are taken from the toggles as they stand, and a missing
        // toggle counts as off.
        bool shadows = ShadowsToggle is { IsOn: true };
        bool postFX = PostProcessingToggle is { IsOn: true };
        ApplyAllSettings(qualityLevel, shadows, postFX);
        // Uses the level in force, not the one asked for: if 7 is asked for while 1 is in force,
        // ApplyAllSettings refuses it and the medium toggle stays on. This also clears the toggles
        // of the other levels.
        SyncToggleUI(_currentQualityLevel, shadows, postFX);
        SaveQualitySettings();
    }

    public void SetShadows(bool isEnabled)
    {
        if (_isUpdatingToggles)
            return;

        ApplyShadowsToAllAssets(isEnabled);
        Services.Preferences.SetInt(ShadowsKey, isEnabled ? 1 : 0);
        Services.Preferences.Save();
    }

    public void SetPostProcessing(bool isEnabled)
    {
        if (_isUpdatingToggles)
            return;

        ApplyPostProcessingToCamera(isEnabled);
        // Stored even when no camera was found, so the choice is applied at the next OnStart.
        Services.Preferences.SetInt(PostFXKey, isEnabled ? 1 : 0);
        Services.Preferences.Save();
    }

    public void SaveQualitySettings()
    {
        Services.Preferences.SetInt(QualityLevelKey, _currentQualityLevel);
        Services.Preferences.Save();
    }

    /// <summary>An unknown level, or one without its settings, changes nothing.</summary>
    public void ApplyAllSettings(int qualityLevel, bool shadows, bool postFX)
    {
        if (PipelineOf(qualityLevel) is not { } pipeline)
        {
            Log.Error($"[QualityManager] Pipeline asset for quality level {qualityLevel} is null!");
            return;
        }

        // Done before the pipeline is put in force, so that it already carries the right distance
        // when it takes over.
        ApplyShadowsToAllAssets(shadows);
        Services.Graphics.Quality = pipeline;
        _currentQualityLevel = qualityLevel;
        ApplyPostProcessingToCamera(postFX);
    }

    /// <summary>Shows the settings on the toggles without acting on them again.</summary>
    public void SyncToggleUI(int qualityLevel, bool shadows, bool postFX)
    {
        _isUpdatingToggles = true;
        try
        {
            SetToggle(LowQualityToggle, qualityLevel == 0);
            SetToggle(MediumQualityToggle, qualityLevel == 1);
            SetToggle(HighQualityToggle, qualityLevel == 2);
            SetToggle(ShadowsToggle, shadows);
            SetToggle(PostProcessingToggle, postFX);
        }
        finally
        {
            // In a finally block because a flag left set would make the three setters ignore every
            // later change by the user.
            _isUpdatingToggles = false;
        }
    }

    public void ApplyShadowsToAllAssets(bool enabled)
    {
        SetAssetShadowDistance(LowQualityPipeline, enabled ? _lowDefaultShadowDistance : 0);
        SetAssetShadowDistance(MediumQualityPipeline, enabled ? _mediumDefaultShadowDistance : 0);
        SetAssetShadowDistance(HighQualityPipeline, enabled ? _highDefaultShadowDistance : 0);
    }

    public void ApplyPostProcessingToCamera(bool isEnabled)
    {
        if (MainCamera() is not { } camera)
        {
            Log.Warning("[QualityManager] Main camera not found! Post-processing not applied.");
            return;
        }

        camera.PostProcessing = isEnabled;
    }

    public static void SetAssetShadowDistance(RenderQuality? asset, float distance)
    {
        if (asset is not null)
            asset.ShadowDistance = distance;
    }

    protected override void OnCreate()
    {
        targetFrameRate = IsSlowChip(Services.Graphics.GpuName) ? 30 : 60;
        Scene.Host.TargetFrameRate = targetFrameRate;
        // Must come before the first ApplyShadowsToAllAssets, which overwrites the distances read
        // here.
        _lowDefaultShadowDistance = DefaultDistance(LowQualityPipeline, fallback: 15);
        _mediumDefaultShadowDistance = DefaultDistance(MediumQualityPipeline, fallback: 30);
        _highDefaultShadowDistance = DefaultDistance(HighQualityPipeline, fallback: 50);
    }

    /// <summary>
    /// The event belongs to the type and outlives this component, so each subscription is paired
    /// with a removal in OnDisable; otherwise it would go on calling a component that is no longer
    /// in use.
    /// </summary>
    protected override void OnEnable() => GarageTransporter.OnBeforeSceneChangeSaveEvent += SaveQualitySettings;

    protected override void OnDisable() => GarageTransporter.OnBeforeSceneChangeSaveEvent -= SaveQualitySettings;

    /// <remarks>The window never waits for the display, so there is no vertical sync to switch off.</remarks>
    protected override void OnStart()
    {
        // Set again from the public field, so a value written there after OnCreate takes effect.
        Scene.Host.TargetFrameRate = targetFrameRate;
        _currentQualityLevel = Services.Preferences.GetInt(QualityLevelKey);
        // Only a stored 1 means on; any other number is read as off.
        bool shadows = Services.Preferences.GetInt(ShadowsKey) == 1;
        bool postFX = Services.Preferences.GetInt(PostFXKey) == 1;
        ApplyAllSettings(_currentQualityLevel, shadows, postFX);
        SyncToggleUI(_currentQualityLevel, shadows, postFX);

        // Listening begins after the stored settings are on the toggles, so showing them at the
        // start neither applies nor saves them a second time.
        LowQualityToggle?.Changed.Listen(WhenOn(0));
        MediumQualityToggle?.Changed.Listen(WhenOn(1));
        HighQualityToggle?.Changed.Listen(WhenOn(2));
        ShadowsToggle?.Changed.Listen(SetShadows);
        PostProcessingToggle?.Changed.Listen(SetPostProcessing);
    }

    protected override void OnQuit() => SaveQualitySettings();

    protected override void OnDestroy()
    {
        // The delegates made by WhenOn are not kept, so they could not be removed one by one; each
        // toggle is cleared instead.
        foreach (Toggle? toggle in (Toggle?[])[LowQualityToggle, MediumQualityToggle, HighQualityToggle, ShadowsToggle, PostProcessingToggle])
            toggle?.Changed.RemoveListeners();
    }

    /// <summary>
    /// Matches part of the name whatever its case: "Mali-G52 MC2" becomes "mali-g52 mc2", which
    /// contains "mali-g52", so the target is 30 rather than 60.
    /// </summary>
    private static bool IsSlowChip(string gpuName)
    {
        string name = gpuName.ToLowerInvariant();
        return SlowChips.Any(name.Contains);
    }

    /// <summary>
    /// A missing pipeline, or a distance of 0.05 or less, gives the fallback. For the medium level
    /// 40 stays 40, while 0 becomes 30, so shadows can be switched on again even if they were off
    /// when it was read.
    /// </summary>
    private static float DefaultDistance(RenderQuality? asset, float fallback) =>
        asset is { ShadowDistance: > NoDistance } ? asset.ShadowDistance : fallback;

    private static void SetToggle(Toggle? toggle, bool isOn)
    {
        if (toggle is not null)
            toggle.IsOn = isOn;
    }

    private RenderQuality? PipelineOf(int qualityLevel) => qualityLevel switch
    {
        0 => LowQualityPipeline,
        1 => MediumQualityPipeline,
        2 => HighQualityPipeline,
        _ => null,
    };

    /// <summary>
    /// The first running camera counts as the main one; null when none is running.
    /// </summary>
    private Camera? MainCamera() => Scene.Running<Camera>() is [Camera first, ..] ? first : null;

    /// <summary>
    /// Acts only on a toggle that goes on. One going off is ignored, so moving from one level to
    /// another applies the new level once.
    /// </summary>
    private Action<bool> WhenOn(int qualityLevel) => isOn =>
    {
        if (isOn)
            SetQuality(qualityLevel);
    };
}
