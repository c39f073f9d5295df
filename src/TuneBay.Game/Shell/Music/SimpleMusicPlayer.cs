using System.Globalization;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content.Store;
using static TuneBay.Game.Shell.Music.MusicFiles;

namespace TuneBay.Game.Shell.Music;

/// <summary>
/// The garage's background music: the server's music folder, cached as plain files beside its listing, played one track after
/// another through one source and streamed from the disk. Tracks are downloaded when they are needed and one ahead, the cache is
/// kept under <see cref="MaxCacheSizeMB"/>, and tracks that fail are skipped until a retry or a cache clear.
/// </summary>
/// <remarks>
/// Every playback start begins a new chain of routines and makes the older ones stale: a stale chain ends where it next wakes,
/// without touching the source, the requests of the newer one or its files. Downloads are written under a temporary name, so a
/// broken-off transfer leaves nothing, and a half-written track is never taken for a whole one.
/// </remarks>
public sealed partial class SimpleMusicPlayer : Component
{
    public const string CACHE_FILE_NAME = ContentStore.CacheFileName;
    public const long MaxCacheSizeMB = 500;
    public const int maxRetryAttempts = 3;
    public const float rotationSpeed = 200;

    private const float SpinnerStep = 0.016f;
    private const float ClipTimeoutSeconds = 10;

    // A reply over this is no track, so that no server can fill the disk.
    private const int MostTrackBytes = 64 << 20;

    private static readonly TimeSpan PlaybackTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PreloadTimeout = TimeSpan.FromSeconds(30);

    public AudioSource? audioSource;
    public Button? playPauseButton;
    public Button? nextButton;
    public Button? prevButton;
    public Button? clearCacheButton;
    public Button? retryButton;
    public Button? muteButton;
    public Slider? volumeSlider;

    /// <summary>The glyph on <see cref="playPauseButton"/>, which shows <see cref="playIcon"/> while not playing.</summary>
    public Icon? playPauseIcon;
    public string playIcon = "";
    public string pauseIcon = "";
    public Label? cacheSizeText;
    public Label? statusText;
    public SceneObject? errorPanel;
    public SceneObject? loadingIndicator;
    public SceneObject? loadingImage;

    public string FolderNameInVessmark = "Music";

    /// <summary>The play list: track file names in play order.</summary>
    public List<string> musicFiles = [];
    public HashSet<string> availableTracks = [];
    public HashSet<string> corruptedFiles = [];
    public bool isPlaying;
    public bool isPreloading;
    public int consecutiveErrors;

    // Tracks downloaded afresh because their file would not play; a second such failure marks them as failed.
    private readonly HashSet<string> downloadedAgain = [];
    private readonly List<string> localOrder = [];
    private ContentStore? store;
    private CancellationTokenSource? currentDownloadRequest;
    private CancellationTokenSource? preloadRequest;
    private int chain;
    private Transform? loadingImageRect;
    private double lastRotationTime;
    private string _localFolderPath = "";

    public int currentTrackIndex { get; private set; }

    private ContentStore Store => store ??= new ContentStore(Services, MusicStore.Traits, Scene.Ending);

    private bool IsOnline => Store.IsOnline;

    public void NextTrack() => Skip(+1);

    public void PreviousTrack() => Skip(-1);

    public void TogglePlayPause()
    {
        if (audioSource?.Clip is null)
            return;

        if (audioSource.IsPlaying)
        {
            audioSource.Pause();
            isPlaying = false;
        }
        else
        {
            audioSource.Play();
            isPlaying = true;
        }

        UpdatePlayPauseButtonIcon(isPlaying);
    }

    public void ToggleMute() => audioSource?.Mute = !audioSource.Mute;

    public void ChangeVolume(float value)
    {
        if (audioSource is null)
            return;

        audioSource.Volume = value;
        if (value > 0)
            audioSource.Mute = false;
    }

    /// <summary>Stops and empties the cache, listing included. Nothing plays until next, previous or retry.</summary>
    public void ClearMusicCache()
    {
        chain++;
        AbortPreload();
        Release(ref currentDownloadRequest);
        StopAndCleanupAudio();
        try
        {
            foreach (string file in Directory.Exists(_localFolderPath) ? Directory.GetFiles(_localFolderPath) : [])
                TryDelete(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What stays is listed again, or found too small, next time.
        }

        availableTracks.Clear();
        corruptedFiles.Clear();
        downloadedAgain.Clear();
        consecutiveErrors = 0;
        loadingIndicator?.IsActive = false;
        UpdateCacheSize();
    }

    public void RetryPlay()
    {
        isPreloading = false;
        consecutiveErrors = 0;
        corruptedFiles.Clear();
        downloadedAgain.Clear();
        Release(ref currentDownloadRequest);
        Release(ref preloadRequest);
        StartRoutine(InitializeMusicPlayer());
    }

    /// <summary>Plays the track at <paramref name="trackIndex"/>, downloading it first if need be. See the remarks on chains.</summary>
    /// <param name="retryCount">Attempts already made at downloading it; a later attempt downloads even if a file is there.</param>
    public IEnumerable<Wait> DownloadAndPlay(int trackIndex, int retryCount)
    {
        int mine = ++chain;
        loadingIndicator?.IsActive = true;
        errorPanel?.IsActive = false;
        AbortPreload();
        StopAndCleanupAudio();

        if (musicFiles.Count == 0 || trackIndex < 0 || trackIndex >= musicFiles.Count)
        {
            Log.Error("Invalid track index or empty music list");
            HandlePlaybackError("No tracks available");
            yield break;
        }

        currentTrackIndex = trackIndex;
        string name = musicFiles[trackIndex];
        string path = TrackPath(name);
        if (corruptedFiles.Contains(name))
        {
            Log.Warning("Skipping corrupted file: " + name);
            TryNextAvailableTrack();
            yield break;
        }

        if (retryCount == 0 && File.Exists(path))
        {
            if (IsValid(path))
            {
                Log.Info("Loading existing track: " + name);
                foreach (Wait wait in LoadAudioClipSafe(path, name, mine))
                    yield return wait;

                yield break;
            }

            Log.Warning("File " + name + " is too small, re-downloading...");
            TryDelete(path);
            availableTracks.Remove(name);
        }

        if (!IsOnline)
        {
            Log.Warning("No internet to download " + name);
            TryNextAvailableTrack();
            yield break;
        }

        if (!CheckCacheSize())
            ClearOldestFiles();

        foreach (Wait wait in DownloadFileSafe(name, path, trackIndex, retryCount, mine))
            yield return wait;
    }

    protected override void OnCreate()
    {
        _localFolderPath = Store.LocalFolder(FolderNameInVessmark).Replace('\\', '/');
        try
        {
            Directory.CreateDirectory(_localFolderPath);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Each download tries again to make it.
        }
    }

    protected override void OnStart()
    {
        playPauseButton?.Clicked.Bind(TogglePlayPause);
        nextButton?.Clicked.Bind(NextTrack);
        prevButton?.Clicked.Bind(PreviousTrack);
        clearCacheButton?.Clicked.Bind(ClearMusicCache);
        retryButton?.Clicked.Bind(RetryPlay);
        muteButton?.Clicked.Bind(ToggleMute);
        volumeSlider?.Changed.Bind(ChangeVolume);
        if (audioSource is not null)
            volumeSlider?.Value = audioSource.Volume;

        UpdateCacheSize();
        UpdateButtonStates(true);
        loadingImageRect = loadingImage?.Transform;
        StartRoutine(InitializeMusicPlayer());
    }

    protected override void OnUpdate()
    {
        if (loadingIndicator is { IsActiveInScene: true } && loadingImageRect is not null && Time.Elapsed - lastRotationTime > SpinnerStep)
        {
            // Clockwise on a screen whose y grows downwards.
            loadingImageRect.Rotate(Vector3.UnitZ, rotationSpeed * Time.Delta);
            lastRotationTime = Time.Elapsed;
        }

        // The track has ended by itself.
        if (isPlaying && audioSource is { IsPlaying: false, Clip: not null })
            NextTrack();
    }

    protected override void OnDestroy()
    {
        chain++;
        isPreloading = false;
        Release(ref currentDownloadRequest);
        Release(ref preloadRequest);
        audioSource?.Clip = null;
    }

    private static void Release(ref CancellationTokenSource? request)
    {
        request?.Cancel();
        request = null;
    }

    private string TrackPath(string name) => Store.StoredPath(FolderNameInVessmark, name).Replace('\\', '/');

    private void Skip(int step)
    {
        if (musicFiles.Count == 0)
            return;

        consecutiveErrors = 0;
        currentTrackIndex = (musicFiles.Count + currentTrackIndex + step) % musicFiles.Count;
        StartRoutine(DownloadAndPlay(currentTrackIndex, 0));
    }

    private IEnumerable<Wait> InitializeMusicPlayer()
    {
        foreach (Wait wait in GetMusicFileNames(FolderNameInVessmark))
            yield return wait;

        RefreshAvailableTracks();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Server tracks count: {0}", musicFiles.Count));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Available tracks on disk: {0}", availableTracks.Count));
        if (musicFiles.Count == 0)
        {
            if (availableTracks.Count == 0)
            {
                // A first launch without a network: the panel says so, and nothing is wrong with the program.
                Log.Info("No music files available");
                ShowStatusMessage("No music files available. Please connect to the internet to download.");
                UpdateButtonStates(false);
                ActivateErrorPanel();
                yield break;
            }

            musicFiles = [.. localOrder];
            Log.Info("Using local files as music list since server list is empty");
        }

        currentTrackIndex = 0;
        consecutiveErrors = 0;
        StartRoutine(DownloadAndPlay(0, 0));
        UpdateButtonStates(true);
    }

    /// <summary>
    /// Makes the play list of the server's tracks, in the order of their numbers: online from the server, which is then kept as it came
    /// in the listing cache, and offline from that cache. Empty when neither can be had; nothing is logged.
    /// </summary>
    private IEnumerable<Wait> GetMusicFileNames(string folderName)
    {
        Task<Listing> listing = Store.ListAsync(folderName, checkTime: false);
        yield return Wait.For(listing);
        musicFiles = listing.IsCompletedSuccessfully
            ? [.. listing.Outcome().Names.Where(name => name.EndsWith(MP3_EXTENSION, StringComparison.OrdinalIgnoreCase))]
            : [];
    }

    private void RefreshAvailableTracks()
    {
        // Kept in the folder listing's order, which is the play order when the server gives none.
        availableTracks.Clear();
        localOrder.Clear();
        foreach (FileInfo file in Tracks(_localFolderPath))
        {
            if (SizeOf(file.FullName) > MIN_FILE_SIZE)
            {
                if (!corruptedFiles.Contains(file.Name) && availableTracks.Add(file.Name))
                    localOrder.Add(file.Name);
            }
            else if (File.Exists(file.FullName))
            {
                TryDelete(file.FullName);
                if (!File.Exists(file.FullName))
                    Log.Info("Deleted invalid file (too small): " + file.FullName.Replace('\\', '/'));
            }
        }
    }
}
