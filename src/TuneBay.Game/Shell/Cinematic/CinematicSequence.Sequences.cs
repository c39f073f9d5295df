using TuneBay.Engine.Routines;

namespace TuneBay.Game.Shell.Cinematic;

/// <summary>The tour, the idle showcase and the timer between them.</summary>
public sealed partial class CinematicSequence
{
    private void StartSequenceInternal(List<CameraData>? shots)
    {
        if (_isPlaying)
            return;

        if (shots is null or [])
        {
            Log.Warning("No camera data available.");
            return;
        }

        ShowFade(0);
        _currentCameraIndex = 0;
        _isPlaying = true;
        // Without a track there is nothing to restart, and the player's error panel already says why.
        Routine? music = _musicPlayer is { musicFiles.Count: > 0 } ? StartRoutine(PlayMusicFromStart(_musicPlayer.currentTrackIndex)) : null;
        _playSequenceCoroutine = StartRoutine(PlayCameraSequence(shots, music));
    }

    /// <summary>Runs here rather than on the player, so that the player's own stops do not end it.</summary>
    private IEnumerable<Wait> PlayMusicFromStart(int trackIndex)
    {
        foreach (Wait wait in _musicPlayer!.DownloadAndPlay(trackIndex, 0))
            yield return wait;

        _musicPlayer.audioSource?.Play();
    }

    private IEnumerable<Wait> PlayCameraSequence(List<CameraData> shots, Routine? music)
    {
        // The cuts are timed from the track's first beat, so the first shot waits for the track to open; a track that is still
        // being downloaded is not waited for long.
        if (music is not null)
        {
            double since = Time.Elapsed;
            yield return Wait.Until(() => !music.IsRunning || Time.Elapsed - since >= LongestWaitForMusic);
        }

        while (_currentCameraIndex < shots.Count && _isPlaying)
        {
            CameraData shot = shots[_currentCameraIndex];
            if (virtualCamera is null)
            {
                Log.Warning("Virtual camera is null.");
                _currentCameraIndex++;
                continue;
            }

            if (_musicPlayer is null)
            {
                Log.Error("SimpleMusicPlayer not found. Cannot sync transition times.");
                yield break;
            }

            float length = DefaultShotSeconds;
            float offset = 0;
            int row = _musicPlayer.currentTrackIndex;
            if (row >= 0 && shot.TransitionBasedOnTheRowOfMusic.Count > row)
            {
                TransitionData timing = shot.TransitionBasedOnTheRowOfMusic[row];
                (length, offset) = (timing.transitionTime, timing.fadeOutStartOffset);
                foreach (DelayedEvent delayed in timing.onTransitionWithDelays ?? [])
                    StartRoutine(InvokeTransitionWithDelay(delayed.sceneEvent, delayed.delay, delayed.delay));
            }

            BeginShot(virtualCamera, shot);
            _fadeInCoroutine?.Stop();
            SetFadeAlpha(1);
            StartFadeIn(shot.fadeInDuration);
            PlayShotState(shot, warns: true);

            bool fadingOut = false;
            for (float timer = 0; timer < length && _isPlaying;)
            {
                yield return Wait.NextFrame;
                timer += Time.Delta;
                Glide(virtualCamera, shot, Math.Clamp(timer / length, 0, 1));
                if (!fadingOut && timer >= length - offset - shot.fadeOutDuration)
                {
                    fadingOut = true;
                    StartFadeOut(shot.fadeOutDuration);
                }
            }

            Glide(virtualCamera, shot, 1);
            if (_fadeOutCoroutine is not null)
            {
                _fadeOutCoroutine.Stop();
                _fadeOutCoroutine = null;
                SetFadeAlpha(0);
            }

            _currentCameraIndex++;
        }

        // The tour is over: the view goes back to the orbit, which the user steers again.
        _isPlaying = false;
        fadeImage?.Owner.IsActive = false;
        Rest();
    }

    private static IEnumerable<Wait> InvokeTransitionWithDelay(Signal<(float Delay, float Time)> sceneEvent, float delay, float time)
    {
        yield return Wait.Seconds(delay);
        sceneEvent.Raise((delay, time));
    }

    /// <summary>
    /// The idle timer. It holds off while the tour plays, so that the two never fight for the camera, and then gives the user the
    /// same calm again before it starts the showcase.
    /// </summary>
    private IEnumerable<Wait> AutoOriginalSequence()
    {
        yield return Wait.Seconds(autoOrginalRotateDelay);
        while (_isPlaying)
        {
            yield return Wait.Until(() => !_isPlaying);
            yield return Wait.Seconds(autoOrginalRotateDelay);
        }

        if (enableOriginalSequence)
            StartOriginalSequence();
    }

    private void StartOriginalSequence()
    {
        if (!enableOriginalSequence || _isPlaying)
            return;

        _originalSequenceCoroutine?.Stop();
        _originalSequenceCoroutine = null;
        StopOriginalSequence();
        if (originalCameraDataList is [])
        {
            Log.Warning("No camera data available.");
            return;
        }

        _isOriginalSequencePlaying = true;
        _originalSequenceCoroutine = StartRoutine(PlayOriginalSequence());
    }

    private IEnumerable<Wait> PlayOriginalSequence()
    {
        while (_isOriginalSequencePlaying)
        {
            foreach (SimpleCameraData shot in originalCameraDataList)
            {
                if (!_isOriginalSequencePlaying)
                    break;

                foreach (Wait wait in PlaySingleCameraSequence(shot))
                    yield return wait;
            }
        }
    }

    private IEnumerable<Wait> PlaySingleCameraSequence(SimpleCameraData shot)
    {
        if (virtualCamera is not { } camera)
            yield break;

        ShowFade(1);
        BeginShot(camera, shot);
        PlayShotState(shot, warns: false);
        StartFadeIn(shot.fadeInDuration);

        (float length, float offset) = (shot.simpleTransitionData.transitionTime, shot.simpleTransitionData.fadeOutStartOffset);
        bool fadingOut = false;
        for (float timer = 0; timer < length && _isOriginalSequencePlaying;)
        {
            yield return Wait.NextFrame;
            timer += Time.Delta;
            Glide(camera, shot, Math.Clamp(timer / length, 0, 1));
            if (!fadingOut && timer >= length - offset - shot.fadeOutDuration - IdleFadeLead)
            {
                fadingOut = true;
                StartFadeOut(shot.fadeOutDuration);
            }
        }

        if (_fadeOutCoroutine is { } fadeOut)
            yield return Wait.For(fadeOut);

        fadeImage?.Owner.IsActive = false;
    }

    private void StopOriginalSequence()
    {
        _originalSequenceCoroutine?.Stop();
        _autoOriginalSequenceCoroutine?.Stop();
        _isOriginalSequencePlaying = false;
        if (_isPlaying)
            return;

        // The tour has the camera and the fade then, and keeps them.
        fadeImage?.Owner.IsActive = false;
        Rest();
    }
}
