using TuneBay.Engine.Platform;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Content.Stickers;

namespace TuneBay.Game.Shell;

/// <summary>
/// Fetches the five sticker catalogues when the user first asks for them, with a progress row for each and Retry when one of
/// them could not have everything. Once all five are whole a preference says so, and every later start loads them silently
/// from what is stored.
/// </summary>
public sealed class DownloadCoordinator : Component
{
    public const string StickersDownloadedKey = "StickersSuccessfullyDownloaded";

    public SceneObject? mainDownloadPanel;

    /// <summary>The offer, shown before the first download.</summary>
    public SceneObject? downloadText;

    /// <summary>Holds the progress rows; shown while the catalogues download.</summary>
    public SceneObject? loadingPanel;

    /// <summary>Shown after a download that left a catalogue short.</summary>
    public SceneObject? retryText;

    /// <summary>Starts the download, and starts it again after a failure.</summary>
    public Button? startDownloadButton;

    /// <summary>The catalogues' own lists, shown once they have come.</summary>
    public SceneObject? stickersPanel;

    public BlackStickerComponents? blackStickerScript;
    public WhiteStickerComponents? whiteStickerScript;
    public ColorStickerComponents? colorStickerScript;
    public BackArmLogoComponents? backArmLogoComponents;
    public WindshieldStickerComponents? windshieldStickerScript;

    public UIDownloadStatusItem? blackStickerStatusUI;
    public UIDownloadStatusItem? whiteStickerStatusUI;
    public UIDownloadStatusItem? colorStickerStatusUI;
    public UIDownloadStatusItem? armLogoStatusUI;
    public UIDownloadStatusItem? windshieldStickerStatusUI;

    /// <summary>Puts the saved stickers back once the catalogues that hold their pictures are loaded.</summary>
    public StickerSaveAndLoad? stickerSaveAndLoad;

    public readonly Dictionary<Component, DownloadState> downloadStates = [];

    private bool isDownloading;
    private bool isFirstTimeSetup = true;

    public enum DownloadState
    {
        Pending,
        InProgress,
        Success,
        Failed,
    }

    public bool IsDownloading => isDownloading;

    /// <summary>The catalogues that are set, each with its status row and its names, in their fixed order.</summary>
    private IEnumerable<(Catalogue Catalogue, UIDownloadStatusItem? Row)> Catalogues =>
        new (Catalogue?, UIDownloadStatusItem?)[]
        {
            (Catalogue.Of(blackStickerScript, "Black Stickers", "Black"), blackStickerStatusUI),
            (Catalogue.Of(whiteStickerScript, "White Stickers", "White"), whiteStickerStatusUI),
            (Catalogue.Of(colorStickerScript, "Color Stickers", "Color"), colorStickerStatusUI),
            (Catalogue.Of(backArmLogoComponents, "Arm Logos", "ArmLogo"), armLogoStatusUI),
            (Catalogue.Of(windshieldStickerScript, "Windshield Stickers", "Windshield"), windshieldStickerStatusUI),
        }.Where(entry => entry.Item1 is not null).Select(entry => (entry.Item1!, entry.Item2));

    private UIDownloadStatusItem?[] Rows =>
        [blackStickerStatusUI, whiteStickerStatusUI, colorStickerStatusUI, armLogoStatusUI, windshieldStickerStatusUI];

    /// <summary>One download pass of all five catalogues side by side. A pass that leaves one short offers Retry.</summary>
    public async Task StartAllDownloads()
    {
        if (isDownloading)
        {
            Log.Warning("[DownloadCoordinator] Download already in progress. Ignoring duplicate request.");
            return;
        }

        isDownloading = true;
        bool shouldLoadSavedData = isFirstTimeSetup;
        Log.Info($"[DownloadCoordinator] Starting download process. First time setup: {(shouldLoadSavedData ? "True" : "False")}");
        downloadText?.IsActive = false;
        retryText?.IsActive = false;
        loadingPanel?.IsActive = true;
        startDownloadButton?.Owner.IsActive = false;
        ResetAllStatusUI();

        await Task.WhenAll([.. Catalogues.Select(entry => RunDownloadFor(entry.Catalogue, entry.Row, checkTime: true))]);

        if (downloadStates.ContainsValue(DownloadState.Failed))
        {
            Log.Warning("[DownloadCoordinator] Some downloads failed. Showing retry option.");
            loadingPanel?.IsActive = false;
            retryText?.IsActive = true;
            startDownloadButton?.Owner.IsActive = true;
            isDownloading = false;
            return;
        }

        Log.Info("[DownloadCoordinator] All downloads completed successfully!");
        if (shouldLoadSavedData && stickerSaveAndLoad.IsPresent())
        {
            Log.Info("[DownloadCoordinator] First time setup - loading saved sticker data...");
            stickerSaveAndLoad.LoadAll();
        }
        else
        {
            Log.Info("[DownloadCoordinator] Manual refresh - skipping LoadAll to preserve existing stickers.");
        }

        StartRoutine(Close());
    }

    /// <summary>Downloads everything again, keeping the stickers that the cars wear.</summary>
    public void RefreshStickers()
    {
        if (isDownloading)
        {
            Log.Warning("[DownloadCoordinator] Download already in progress.");
            return;
        }

        Log.Info("[DownloadCoordinator] Manual refresh triggered by user.");
        isFirstTimeSetup = false;
        _ = StartAllDownloads();
    }

    /// <summary>Whether all five catalogues hold their listing cache. Nothing calls it; it says so in the log.</summary>
    public bool IsCacheValid()
    {
        if (blackStickerScript is null || whiteStickerScript is null || colorStickerScript is null || backArmLogoComponents is null
            || windshieldStickerScript is null)
        {
            Log.Error("[Cache Check] A sticker catalogue is not assigned.");
            return false;
        }

        bool[] cached =
        [
            blackStickerScript.HasValidCache(), whiteStickerScript.HasValidCache(), colorStickerScript.HasValidCache(),
            backArmLogoComponents.HasValidCache(), windshieldStickerScript.HasValidCache(),
        ];
        Log.Info($"[Cache Check] Black:{cached[0]}, White:{cached[1]}, Color:{cached[2]}, Arm:{cached[3]}, Wind:{cached[4]}");
        return Array.TrueForAll(cached, isCached => isCached);
    }

    /// <summary>Forgets the states and shows the offer.</summary>
    public void SetInitialState()
    {
        InitializeStates();
        downloadText?.IsActive = true;
        loadingPanel?.IsActive = false;
        retryText?.IsActive = false;
        startDownloadButton?.Owner.IsActive = true;
    }

    protected override void OnStart()
    {
        if (startDownloadButton.IsPresent())
            startDownloadButton.Clicked.Listen(() => _ = StartAllDownloads());
        else
            Log.Error("[DownloadCoordinator] startDownloadButton is NULL!");

        bool hasBeenDownloadedBefore = Services.Preferences.GetInt(StickersDownloadedKey) == 1;
        Log.Info($"[DownloadCoordinator] hasBeenDownloadedBefore = {(hasBeenDownloadedBefore ? "True" : "False")}");
        if (hasBeenDownloadedBefore)
        {
            mainDownloadPanel?.IsActive = false;
            StartRoutine(StartSilentLoad());
            return;
        }

        Log.Info("[DownloadCoordinator] No download history found.");
        mainDownloadPanel?.IsActive = true;
        SetInitialState();

        // A first start: the downloads that the user is about to ask for run code that nothing has run yet.
        CompileAhead.Start(FirstUse.Downloads);
    }

    private void InitializeStates()
    {
        downloadStates.Clear();
        foreach ((Catalogue catalogue, _) in Catalogues)
            downloadStates[catalogue.Component] = DownloadState.Pending;
    }

    private void ResetAllStatusUI()
    {
        foreach (UIDownloadStatusItem row in Rows.OfType<UIDownloadStatusItem>())
            row.Reset();
    }

    /// <summary>One catalogue's reload with its progress. A catalogue that could not have everything is Failed.</summary>
    private async Task RunDownloadFor(Catalogue catalogue, UIDownloadStatusItem? statusUI, bool checkTime)
    {
        string name = catalogue.Component.GetType().Name;
        downloadStates[catalogue.Component] = DownloadState.InProgress;
        Log.Info($"[DownloadCoordinator] Starting download for {catalogue.Words}...");
        bool isWhole;
        try
        {
            isWhole = await catalogue.Reload(statusUI is null ? null : statusUI.UpdateProgress, checkTime);
        }
        catch (Exception fault)
        {
            Log.Error($"[DownloadCoordinator] Download failed for {name}: {fault.Message}\nStack trace: {fault.StackTrace}");
            downloadStates[catalogue.Component] = DownloadState.Failed;
            return;
        }

        if (isWhole)
        {
            downloadStates[catalogue.Component] = DownloadState.Success;
            Log.Info($"[DownloadCoordinator] {name} download completed successfully.");
        }
        else
        {
            downloadStates[catalogue.Component] = DownloadState.Failed;
            Log.Warning($"[DownloadCoordinator] {name} could not fetch everything, so it can be fetched again.");
        }
    }

    /// <summary>Shows the full bars a moment, then the lists, and remembers that the stickers have come.</summary>
    private IEnumerable<Wait> Close()
    {
        yield return Wait.RealSeconds(0.7f);
        mainDownloadPanel?.IsActive = false;
        stickersPanel?.IsActive = true;
        Services.Preferences.SetInt(StickersDownloadedKey, 1);
        Services.Preferences.Save();
        Log.Info("[DownloadCoordinator] Download flag set. Future launches will use cache.");
        isFirstTimeSetup = false;
        isDownloading = false;
    }

    /// <summary>Later starts: every catalogue from what is stored, without a progress row.</summary>
    private IEnumerable<Wait> StartSilentLoad()
    {
        yield return Wait.RealSeconds(0.1f);
        Log.Info("[DownloadCoordinator] StartSilentLoad began.");
        InitializeStates();
        Task loads = Task.WhenAll([.. Catalogues.Select(entry => SafeReload(entry.Catalogue))]);
        yield return Wait.For(loads);
        Log.Info("[DownloadCoordinator] All silent loads done.");

        // Stored stickers that have all gone would leave empty lists and no way to fetch them: offer them as on a first start.
        if (Catalogues.All(entry => entry.Catalogue.Count() == 0))
        {
            Log.Warning("[DownloadCoordinator] No stickers are stored any more, so they are offered for download again.");
            OfferAgain();
            yield break;
        }

        try
        {
            if (stickerSaveAndLoad.IsPresent())
            {
                Log.Info("[DownloadCoordinator] Calling LoadAll...");
                stickerSaveAndLoad.LoadAll();
            }
            else
            {
                Log.Error("[DownloadCoordinator] stickerSaveAndLoad is NULL!");
            }
        }
        catch (Exception fault)
        {
            Log.Error($"[DownloadCoordinator] StartSilentLoad FAILED: {fault.Message}\n{fault.StackTrace}");
            OfferAgain();
            yield break;
        }

        isFirstTimeSetup = false;
        stickersPanel?.IsActive = true;
        Log.Info("[DownloadCoordinator] Silent load completed successfully.");
    }

    private async Task SafeReload(Catalogue catalogue)
    {
        try
        {
            await catalogue.Reload(null, false);
            Log.Info($"[DownloadCoordinator] {catalogue.ShortName} silent load OK.");
        }
        catch (Exception fault)
        {
            Log.Error($"[DownloadCoordinator] {catalogue.ShortName} silent load FAILED: {fault.Message}");
        }
    }

    private void OfferAgain()
    {
        Services.Preferences.SetInt(StickersDownloadedKey, 0);
        mainDownloadPanel?.IsActive = true;
        SetInitialState();
    }

    /// <summary>A catalogue of any of the five kinds, with the words that the log gives it.</summary>
    private sealed record Catalogue(
        Component Component, string Words, string ShortName, Func<Action<float>?, bool, Task<bool>> Reload, Func<int> Count)
    {
        public static Catalogue? Of<TRecord, TCell>(StickerCatalogue<TRecord, TCell>? catalogue, string words, string shortName)
            where TRecord : Content.StickerRecord, new()
            where TCell : Content.ListCell<TRecord> =>
            catalogue.IsPresent() ? new Catalogue(catalogue, words, shortName, catalogue.Reload, () => catalogue.Records.Count) : null;
    }
}
