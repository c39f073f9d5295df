using TuneBay.Engine.Animation;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Shell.Options;

/// <summary>
/// The sliding switches of the settings: the camera's own circling, its shake and the idle showcase. Each is kept in the
/// preferences, starts on when it has never been set, and is applied before the first frame.
/// </summary>
public sealed class SwitchManager : Component
{
    public Switch[] switches = [];

    /// <summary>Where a knob sits across its track, from the middle, when on.</summary>
    public float onButtonPositionX = 50;
    public float offButtonPositionX = -50;
    public Colour onColor = new(0, 1, 0, 1);
    public Colour offColor = new(1, 0, 0, 1);

    /// <summary>Seconds that a knob takes to slide across.</summary>
    public float animationDuration = 0.2f;
    public CameraController? cameraController;
    public IIdleShowcase? cinematicSequence;

    private readonly Dictionary<SceneObject, bool> switchStates = [];
    private readonly Dictionary<SceneObject, string> saveKeys = [];
    private readonly Dictionary<SceneObject, Routine> slides = [];

    public enum SwitchType
    {
        AutoRotate,
        CameraShake,
        OrginalAoutoCamera,
    }

    public IReadOnlyDictionary<SceneObject, bool> SwitchStates => switchStates;

    public static string GetSaveKey(SwitchType type) => type switch
    {
        SwitchType.AutoRotate => "AutoRotateState",
        SwitchType.CameraShake => "CameraShakeState",
        SwitchType.OrginalAoutoCamera => "OrginalAoutoCameraState",
        _ => "UnknownSwitchState",
    };

    /// <summary>Flips the switch of <paramref name="knob"/>, keeps its new state and acts on it.</summary>
    public void ToggleSwitch(SceneObject knob)
    {
        if (!switchStates.TryGetValue(knob, out bool wasOn))
            return;

        bool isOn = !wasOn;
        switchStates[knob] = isOn;
        Services.Preferences.SetInt(saveKeys[knob], isOn ? 1 : 0);
        Services.Preferences.Save();
        UpdateSwitch(knob, isOn);
        HandleSwitchAction(Array.Find(switches, entry => entry.button == knob)!.switchType, isOn);
    }

    /// <summary>Slides the knob to its side and gives it the state's colour at once.</summary>
    public void UpdateSwitch(SceneObject knob, bool isOn)
    {
        if (slides.Remove(knob, out Routine? running))
            running.Stop();

        slides[knob] = StartRoutine(Slide(knob.Transform, isOn ? onButtonPositionX : offButtonPositionX));
        if (knob.Get<Image>() is { } image)
            image.Colour = isOn ? onColor : offColor;
    }

    public void HandleSwitchAction(SwitchType type, bool isOn)
    {
        switch (type, isOn)
        {
            case (SwitchType.AutoRotate, true):
                cameraController?.StartAutoRotate();
                cameraController?.StartAutoRotateButton();
                break;
            case (SwitchType.AutoRotate, false):
                cameraController?.StopAutoRotate();
                cameraController?.StopAutoRotateButton();
                break;
            case (SwitchType.CameraShake, true):
                cameraController?.EnableCameraShake();
                break;
            case (SwitchType.CameraShake, false):
                cameraController?.DisableCameraShake();
                break;
            case (SwitchType.OrginalAoutoCamera, true):
                cinematicSequence?.StartAutoOriginalSequence();
                cinematicSequence?.SetEnableOriginalSequence(true);
                break;
            case (SwitchType.OrginalAoutoCamera, false):
                cinematicSequence?.SetEnableOriginalSequence(false);
                break;
        }
    }

    protected override void OnStart()
    {
        foreach (Switch entry in switches)
        {
            if (entry.button is not { } knob)
            {
                Log.Error("One of the buttons is not assigned in the Inspector!");
                continue;
            }

            string key = GetSaveKey(entry.switchType);
            saveKeys[knob] = key;
            bool isOn = Services.Preferences.GetInt(key, 1) == 1;
            switchStates[knob] = isOn;
            UpdateSwitch(knob, isOn);
            HandleSwitchAction(entry.switchType, isOn);
        }
    }

    private IEnumerable<Wait> Slide(Transform knob, float x)
    {
        float start = knob.LocalPosition.X;
        return Tweens.Over(Time, animationDuration, progress =>
            knob.LocalPosition = knob.LocalPosition with { X = float.Lerp(start, x, Ease.Out(progress)) });
    }

    /// <summary>One switch of the settings.</summary>
    public sealed record Switch
    {
        /// <summary>The knob that slides. Tapping the switch calls <see cref="ToggleSwitch"/> with it.</summary>
        public SceneObject? button { get; init; }

        public SwitchType switchType { get; init; }
    }
}
