using TuneBay.Engine.Animation;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Input;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell.Music;
using TuneBay.Game.Shell.Options;

namespace TuneBay.Game.Shell.Cinematic;

/// <summary>
/// Moves a virtual camera through scripted shots, behind a full-screen fade at each cut. The cinematic tour plays its shots once
/// to the music, each lasting as long as its timing row for the current track says; the idle showcase loops its own shots from
/// some seconds after start-up, or after a touch that stopped it, until the next touch. The main camera follows the shots only
/// while one of them plays, and the orbit's camera otherwise, so a sequence never leaves the user without control.
/// </summary>
public sealed partial class CinematicSequence : Component, IIdleShowcase
{
    private const float DefaultShotSeconds = 2;

    // The idle shots begin their fade-out this much earlier than the tour's.
    private const float IdleFadeLead = 0.5f;
    private const float LongestWaitForMusic = 2;

    public List<CameraData> cameraDataList = [];
    public List<SimpleCameraData> originalCameraDataList = [];
    public VirtualCamera? virtualCamera;

    /// <summary>The camera that shows the shots, and what it follows at rest.</summary>
    public Camera? mainCamera;
    public VirtualCamera? restingCamera;
    public Vector3 defaultPosition;
    public Vector3 defaultRotation;
    public float defaultFov = 60;
    public float defaultDutch;
    public Image? fadeImage;
    public Button? cinematicButton;
    public SceneObject? musicPlayerObject;
    public float autoOrginalRotateDelay = 5;
    public SceneObject? orginalcameraObject;
    public string orginalAnimationStateName = "";
    public bool enableOriginalSequence = true;

    private int _currentCameraIndex;
    private bool _isPlaying;
    private bool _isOriginalSequencePlaying;
    private Routine? _playSequenceCoroutine;
    private Routine? _autoOriginalSequenceCoroutine;
    private Routine? _originalSequenceCoroutine;
    private Routine? _fadeInCoroutine;
    private Routine? _fadeOutCoroutine;
    private double _lastTouchTime;
    private SimpleMusicPlayer? _musicPlayer;
    private Colour _fadeColor;

    /// <summary>The cinematic tour is playing.</summary>
    public bool IsPlaying => _isPlaying;

    /// <summary>The idle showcase is playing.</summary>
    public bool IsOriginalSequencePlaying => _isOriginalSequencePlaying;

    /// <summary>Stops what plays and starts the tour from its first shot, unless the idle showcase plays.</summary>
    public void StartSequence()
    {
        StopSequence();
        if (!_isOriginalSequencePlaying)
            StartSequenceInternal(cameraDataList);
    }

    /// <summary>Stops the tour and puts the camera at rest. The music plays on, and delayed events already started still come.</summary>
    public void StopSequence()
    {
        _playSequenceCoroutine?.Stop();
        _playSequenceCoroutine = null;
        _fadeInCoroutine?.Stop();
        _fadeOutCoroutine?.Stop();
        _isPlaying = false;
        _currentCameraIndex = 0;
        fadeImage?.Owner.IsActive = false;
        Rest();
        PlayRestingState();
    }

    /// <summary>(Re)arms the idle timer.</summary>
    public void StartAutoOriginalSequence()
    {
        _autoOriginalSequenceCoroutine?.Stop();
        _autoOriginalSequenceCoroutine = StartRoutine(AutoOriginalSequence());
    }

    /// <summary>Disarms the idle timer and stops the idle showcase.</summary>
    public void StopAutoOriginalSequence()
    {
        _autoOriginalSequenceCoroutine?.Stop();
        _autoOriginalSequenceCoroutine = null;
        StopOriginalSequence();
        _isOriginalSequencePlaying = false;
    }

    public void SetEnableOriginalSequence(bool enable)
    {
        enableOriginalSequence = enable;
        if (enable)
            StartAutoOriginalSequence();
    }

    protected override void OnStart()
    {
        if (cinematicButton is not null)
            cinematicButton.Clicked.Bind(StartSequence);
        else
            Log.Warning("Cinematic Button is not assigned.");

        if (virtualCamera is not null)
            PoseAtRest(virtualCamera);

        if (musicPlayerObject is null)
        {
            Log.Error("MusicPlayer GameObject is not assigned!");
            return;
        }

        _musicPlayer = musicPlayerObject.Get<SimpleMusicPlayer>();
        if (_musicPlayer is null)
        {
            Log.Error("SimpleMusicPlayer not found on the assigned GameObject!");
            return;
        }

        _fadeColor = fadeImage?.Colour ?? default;
        if (enableOriginalSequence)
            StartAutoOriginalSequence();
    }

    protected override void OnUpdate()
    {
        ReadOnlySpan<Touch> touches = Scene.Host.Input.Touches;
        if (touches is not [{ Phase: TouchPhase.Began }, ..] || !_isOriginalSequencePlaying || !enableOriginalSequence)
            return;

        if (Time.Elapsed - _lastTouchTime >= autoOrginalRotateDelay)
        {
            StopAutoOriginalSequence();
            StartAutoOriginalSequence();
            _lastTouchTime = Time.Elapsed;
        }

        PlayRestingState();
    }

    private void PoseAtRest(VirtualCamera camera)
    {
        camera.Transform.LocalPosition = defaultPosition;
        camera.Transform.LocalEulerAngles = defaultRotation;
        camera.LookAt = null;
        camera.FieldOfView = defaultFov;
        camera.Roll = defaultDutch;
    }

    /// <summary>Puts the shot camera in its resting pose and hands the view back to the orbit.</summary>
    private void Rest()
    {
        if (virtualCamera is not null)
            PoseAtRest(virtualCamera);

        if (mainCamera is not null && restingCamera is not null)
            mainCamera.Follows = restingCamera;
    }

    private void PlayRestingState()
    {
        if (orginalcameraObject is null || orginalAnimationStateName == "")
            return;

        if (orginalcameraObject.Get<Animator>() is { } animator)
            animator.Play(orginalAnimationStateName);
        else
            Log.Warning("No Animator component found on " + orginalcameraObject.Name + ".");
    }

    private void SetFadeAlpha(float alpha)
    {
        _fadeColor = _fadeColor with { A = alpha };
        fadeImage?.Colour = _fadeColor;
    }

    private void ShowFade(float alpha)
    {
        fadeImage?.Owner.IsActive = true;
        SetFadeAlpha(alpha);
    }

    /// <summary>Puts the camera at the start of a shot, and the view on it.</summary>
    private void BeginShot(VirtualCamera camera, Shot shot)
    {
        camera.Transform.LocalPosition = shot.positionA;
        camera.Roll = shot.dutchA;
        camera.LookAt = shot.target?.Transform;
        mainCamera?.Follows = camera;
    }

    private static void Glide(VirtualCamera camera, Shot shot, float t)
    {
        camera.Transform.LocalPosition = Vector3.Lerp(shot.positionA, shot.positionB, t);
        camera.FieldOfView = float.Lerp(shot.fovA, shot.fovB, t);
        camera.Roll = float.Lerp(shot.dutchA, shot.dutchB, t);
    }

    private IEnumerable<Wait> FadeIn(float duration) => Fade(duration, alpha => 1 - alpha);

    private IEnumerable<Wait> FadeOut(float duration) => Fade(duration, alpha => alpha);

    private IEnumerable<Wait> Fade(float duration, Func<float, float> shape)
    {
        if (fadeImage is null)
            yield break;

        for (float timer = 0; timer < duration;)
        {
            timer += Time.Delta;
            SetFadeAlpha(shape(Math.Clamp(timer / duration, 0, 1)));
            yield return Wait.NextFrame;
        }

        SetFadeAlpha(shape(1));
    }

    private Routine StartFadeIn(float duration)
    {
        _fadeInCoroutine?.Stop();
        return _fadeInCoroutine = StartRoutine(FadeIn(duration));
    }

    private Routine StartFadeOut(float duration)
    {
        _fadeOutCoroutine?.Stop();
        return _fadeOutCoroutine = StartRoutine(FadeOut(duration));
    }

    private void PlayShotState(Shot shot, bool warns)
    {
        if (shot.cameraObject is null || shot.animationStateName == "")
            return;

        if (shot.cameraObject.Get<Animator>() is { } animator)
            animator.Play(shot.animationStateName);
        else if (warns)
            Log.Warning("No Animator component found on " + shot.cameraObject.Name + ".");
    }
}
