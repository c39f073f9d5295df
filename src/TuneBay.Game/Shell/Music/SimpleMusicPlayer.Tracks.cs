/*
 * Takes a track from the store to the speaker and moves on when that fails. DownloadFileSafe
 * fetches a file and hands it to LoadAudioClipSafe, which opens and plays it, then starts
 * PreloadNextTrack for the one after. Failures lead to TryNextAvailableTrack, which starts
 * DownloadAndPlay on another candidate or reports an error. The routines share corruptedFiles,
 * availableTracks and consecutiveErrors, and playback routines check their chain number after each
 * wait so that a superseded one changes nothing more.
 */
using TuneBay.Engine.Audio;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content.Store;
using static TuneBay.Game.Shell.Music.MusicFiles;

namespace TuneBay.Game.Shell.Music;

/// <summary>Downloads, clips, the preload and the cache.</summary>
public sealed partial class SimpleMusicPlayer
{
    /// <summary>
    /// A playback routine keeps the chain value it was given; once the field differs, its result is
    /// no longer wanted.
    /// </summary>
    private bool IsStale(int mine) => mine != chain;

    private IEnumerable<Wait> DownloadFileSafe(string fileName, string localPath, int trackIndex, int retryCount, int mine)
    {
        Log.Info("Downloading: " + fileName + " from " + GetFileUrl(fileName));
        Release(ref currentDownloadRequest);
        var request = new CancellationTokenSource();
        currentDownloadRequest = request;
        Task<StoreFault?> download = Store.DownloadPlainAsync(FolderNameInVessmark, fileName, PlaybackTimeout, MostTrackBytes, request.Token);
        yield return Wait.For(download);
        // Another download may have put its own request here during the wait, and that one must
        // stay cancellable.
        if (currentDownloadRequest == request)
            currentDownloadRequest = null;

        request.Dispose();
        if (IsStale(mine))
            yield break;

        // A null outcome means no fault, but the file must still be over 1024 bytes; one of
        // exactly 1024 is deleted and its track marked as failed.
        if (download.Outcome() is null)
        {
            if (!IsValid(localPath))
            {
                TryDelete(localPath);
                corruptedFiles.Add(fileName);
                TryNextAvailableTrack();
                yield break;
            }

            availableTracks.Add(fileName);
            UpdateCacheSize();
            // Passing on the waits one by one keeps the loading inside this routine instead of
            // starting a second one.
            foreach (Wait wait in LoadAudioClipSafe(localPath, fileName, mine))
                yield return wait;

            yield break;
        }

        // A failed transfer left nothing under the track's name.
        if (retryCount < maxRetryAttempts - 1)
        {
            // Retries count from 0: with maxRetryAttempts at 3, counts 0 and 1 lead to another try
            // and count 2 gives up, three tries in all. The chain is checked again because it may
            // change during this second.
            yield return Wait.Seconds(1);
            if (!IsStale(mine))
                StartRoutine(DownloadAndPlay(trackIndex, retryCount + 1));

            yield break;
        }

        corruptedFiles.Add(fileName);
        TryNextAvailableTrack();
    }

    private IEnumerable<Wait> LoadAudioClipSafe(string filePath, string fileName, int mine)
    {
        if (filePath == "" || !File.Exists(filePath))
        {
            TryNextAvailableTrack();
            yield break;
        }

        // Opening walks the file to measure it, which is work for a worker; the clip then streams from the disk as it plays.
        Task<AudioClip> opening = Task.Run(() => AudioClip.StreamMp3(filePath));
        double since = Time.Elapsed;
        yield return Wait.Until(() => opening.IsCompleted || Time.Elapsed - since >= ClipTimeoutSeconds);
        if (IsStale(mine))
            yield break;

        // Running out of time does not mark the track as failed, so a later search may still
        // choose it.
        if (!opening.IsCompleted)
        {
            TryNextAvailableTrack();
            yield break;
        }

        // The task wraps its fault in an AggregateException, so the inner one tells the kind. Only
        // unplayable data or a missing file calls for a fresh copy; other faults leave the file on
        // disk.
        if (opening.Exception?.InnerException is { } fault)
        {
            if (fault is InvalidDataException or FileNotFoundException)
                RefetchOrSkip(filePath, fileName);
            else
                TryNextAvailableTrack();

            yield break;
        }

        AudioClip clip = opening.Outcome();
        if (clip.Length <= 0 || audioSource is null)
        {
            corruptedFiles.Add(fileName);
            TryNextAvailableTrack();
            yield break;
        }

        audioSource.Clip = clip;
        audioSource.Play();
        isPlaying = true;
        UpdatePlayPauseButtonIcon(true);
        // A track that plays ends the run of failures and regains its right to one fresh download.
        consecutiveErrors = 0;
        downloadedAgain.Remove(fileName);
        if (musicFiles.Count > 1)
            StartRoutine(PreloadNextTrack());

        loadingIndicator?.IsActive = false;
    }

    /// <summary>
    /// A file that is no playable sound is downloaded afresh once; when the new copy fails too, the track counts as failed, so that
    /// a server that sends something unplayable is not asked for it again and again.
    /// </summary>
    private void RefetchOrSkip(string filePath, string fileName)
    {
        TryDelete(filePath);
        availableTracks.Remove(fileName);
        corruptedFiles.Add(fileName);
        // Add returns false when the name is already there, so the second failure skips this
        // branch and the track stays in corruptedFiles.
        if (IsOnline && downloadedAgain.Add(fileName))
        {
            corruptedFiles.Remove(fileName);
            StartRoutine(DownloadAndPlay(currentTrackIndex, 0));
            return;
        }

        // Offline, no fresh copy was asked for, so none is held against the track.
        if (!IsOnline)
            downloadedAgain.Remove(fileName);

        TryNextAvailableTrack();
    }

    /// <summary>
    /// Counts one failure, then searches onwards from the current track, wrapping round. With three
    /// tracks, the third failure in a row stops the search.
    /// </summary>
    private void TryNextAvailableTrack()
    {
        consecutiveErrors++;
        int count = musicFiles.Count;
        // Also catches an empty list, where the remainder below would divide by zero.
        if (consecutiveErrors >= count)
        {
            HandlePlaybackError("Unable to play any tracks. Please check your internet connection.");
            return;
        }

        bool isOnline = IsOnline;
        // The last step comes back to the current track, so it is tried again only when no other
        // will do. From index 1 of 3 the order is 2, 0, 1.
        for (int step = 1; step <= count; step++)
        {
            int candidate = (currentTrackIndex + step) % count;
            string name = musicFiles[candidate];
            // Offline, only a track already on disk and large enough will do.
            if (!corruptedFiles.Contains(name) && (isOnline || IsValid(TrackPath(name))))
            {
                currentTrackIndex = candidate;
                StartRoutine(DownloadAndPlay(candidate, 0));
                return;
            }
        }

        HandlePlaybackError("No playable tracks available");
    }

    private IEnumerable<Wait> PreloadNextTrack()
    {
        if (isPreloading || musicFiles.Count < 2)
            yield break;

        isPreloading = true;
        string name = musicFiles[(currentTrackIndex + 1) % musicFiles.Count];
        string path = TrackPath(name);
        // Nothing to fetch when the track has failed, is already here, cannot be reached or the
        // cache is full; the flag is lowered again so that a later preload can run.
        if (corruptedFiles.Contains(name) || availableTracks.Contains(name) || IsValid(path) || !IsOnline || !CheckCacheSize())
        {
            isPreloading = false;
            yield break;
        }

        Release(ref preloadRequest);
        var request = new CancellationTokenSource();
        preloadRequest = request;
        Task<StoreFault?> download = Store.DownloadPlainAsync(FolderNameInVessmark, name, PreloadTimeout, MostTrackBytes, request.Token);
        yield return Wait.For(download);
        request.Dispose();
        if (preloadRequest != request)
            yield break;

        // Aborted by a playback start, which also cleared the flag.
        preloadRequest = null;
        isPreloading = false;
        // A failed preload is not marked in corruptedFiles, so the track still gets its full set
        // of tries when its turn comes.
        if (download.Outcome() is not null)
            yield break;

        if (IsValid(path))
        {
            availableTracks.Add(name);
            UpdateCacheSize();
        }
        else
        {
            TryDelete(path);
        }
    }

    private void AbortPreload()
    {
        isPreloading = false;
        Release(ref preloadRequest);
    }

    /// <summary>
    /// A cache at exactly the limit counts as full.
    /// </summary>
    private bool CheckCacheSize() => SizeInMB(_localFolderPath) < MaxCacheSizeMB;

    /// <summary>Deletes the quarter of the tracks, at least one, that were played or fetched least recently.</summary>
    private void ClearOldestFiles()
    {
        FileInfo[] tracks = Tracks(_localFolderPath);
        // Eight tracks lose two; three lose one, as 3 / 4 gives 0 and the minimum of one applies;
        // an empty folder loses none.
        foreach (FileInfo track in tracks.OrderBy(LastAccess).Take(Math.Max(1, tracks.Length / 4)))
        {
            TryDelete(track.FullName);
            // A file that could not be deleted is still playable, so it stays listed.
            if (!File.Exists(track.FullName))
                availableTracks.Remove(track.Name);
        }

        UpdateCacheSize();

        static DateTime LastAccess(FileInfo track)
        {
            try
            {
                return track.LastAccessTimeUtc;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // An unreadable time sorts as the oldest, so that track is among the first to go.
                return DateTime.MinValue;
            }
        }
    }

    private string GetFileUrl(string? fileName) => string.IsNullOrEmpty(fileName) ? "" : Store.FileAddress(FolderNameInVessmark, fileName);

    private void StopAndCleanupAudio()
    {
        if (audioSource is not null)
        {
            audioSource.Stop();
            audioSource.Clip = null;
        }

        isPlaying = false;
        UpdatePlayPauseButtonIcon(false);
    }

    private void HandlePlaybackError(string message)
    {
        ShowStatusMessage(message);
        loadingIndicator?.IsActive = false;
        ActivateErrorPanel();
        isPlaying = false;
        UpdatePlayPauseButtonIcon(false);
    }

    private void ShowStatusMessage(string message) => statusText?.Text = message;

    private void ActivateErrorPanel()
    {
        errorPanel?.IsActive = true;
        loadingIndicator?.IsActive = false;
    }

    private void UpdatePlayPauseButtonIcon(bool playing) => playPauseIcon?.Path = playing ? pauseIcon : playIcon;

    private void UpdateCacheSize() => cacheSizeText?.Text = $"{SizeInMB(_localFolderPath):F2} MB";

    private void UpdateButtonStates(bool enable)
    {
        foreach (Button? button in (ReadOnlySpan<Button?>)[playPauseButton, nextButton, prevButton, clearCacheButton])
            button?.IsInteractable = enable;

        // Retry stays usable even while the other buttons are disabled.
        retryButton?.IsInteractable = true;
    }
}
