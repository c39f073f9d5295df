using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Garage;

namespace TuneBay.Game.Shell;

/// <summary>
/// Offers the shown car's lamps or mats for download while they have not been downloaded, shows the download's progress, and offers
/// Retry when it could not have everything. A download that succeeds puts the car's saved choice back and writes the flag that later
/// starts build the list from what is stored.
/// </summary>
public abstract class CarDownloadCoordinator<TByCar, TRecord, TCell> : Component
    where TByCar : LampByCar<TRecord>
    where TRecord : LampRecord, new()
    where TCell : Content.ListCell<TRecord>
{
    private const float ClosingSeconds = 0.7f;

    public SceneObject? mainDownloadPanel;

    /// <summary>The offer, before a download.</summary>
    public SceneObject? downloadText;

    /// <summary>Shown while the download runs, with the progress row.</summary>
    public SceneObject? loadingPanel;

    /// <summary>The offer again, after a download that could not have everything.</summary>
    public SceneObject? retryText;
    public required Button startDownloadButton;
    public CarSelectionManager? carSelectionManager;

    private bool isDownloading;
    private SceneObject? currentCar;

    public bool IsDownloading => isDownloading;

    private protected abstract LampCatalogue<TByCar, TRecord, TCell>? Catalogue { get; }

    private protected abstract UIDownloadStatusItem? StatusItem { get; }

    private protected virtual bool HasStatusItem => StatusItem is not null;

    /// <summary>Whether a run for a car without a configuration still shows 100 % on the progress row.</summary>
    private protected virtual bool CompletesRowWithoutConfig => true;

    /// <summary>Logged, before the error's message, when a download fails with an error.</summary>
    private protected abstract string FailureText { get; }

    /// <summary>The start button's handler, which is also Retry.</summary>
    public async void StartDownloadForCurrentCar()
    {
        if (isDownloading || !currentCar.IsPresent() || Catalogue is not { } catalogue)
            return;

        isDownloading = true;
        Show(Phase.Downloading);
        ResetAllStatusUI();

        TByCar? config = ConfigOf(currentCar);
        if (await RunDownload(config, checkTime: true))
        {
            if (config is not null)
            {
                catalogue.FinalizeLoad(config);
                catalogue.MarkDownloaded(config, isDownloaded: true);
            }

            StartRoutine(Close());
        }
        else
        {
            Show(Phase.Retry);
            isDownloading = false;
        }
    }

    /// <summary>Shows or hides the panel for the car that has just been shown. See <see cref="IsCacheValidForCar"/>.</summary>
    public async void CheckDownloadStatusForCar(SceneObject? car)
    {
        if (!car.IsPresent() || Catalogue is not { } catalogue || ConfigOf(car) is not { Folder: not "" } config)
        {
            mainDownloadPanel?.IsActive = false;
            return;
        }

        if (catalogue.IsDownloaded(config))
        {
            bool hasListing = await IsCacheValidForCar(config);
            if (car != currentCar)
                return;

            if (hasListing)
            {
                mainDownloadPanel?.IsActive = false;
                return;
            }

            // The stored files have gone since the download, so it is offered again.
            catalogue.MarkDownloaded(config, isDownloaded: false);
        }

        mainDownloadPanel?.IsActive = true;

        // A download that is still running for another car keeps its look until it ends.
        if (!isDownloading)
            SetInitialState();
    }

    /// <summary>Whether the car's thumbnail folder still has the listing that its download left. It is looked for on a worker.</summary>
    public Task<bool> IsCacheValidForCar(TByCar config) => Catalogue?.HasListing(config) ?? Task.FromResult(false);

    /// <summary>The offer: the prompt and the start button.</summary>
    public void SetInitialState() => Show(Phase.Offer);

    /// <summary>The progress row, shown again at 0 %.</summary>
    public void ResetAllStatusUI()
    {
        if (!HasStatusItem)
            return;

        StatusItem!.Owner.IsActive = true;
        StatusItem.canvasGroup?.Alpha = 1;
        StatusItem.UpdateProgress(0);
    }

    /// <summary>Builds a car's list from what is stored, with no panel or progress, and then puts its saved choice back.</summary>
    public async Task StartSilentLoadForCar(TByCar config)
    {
        if (isDownloading || Catalogue is not { } catalogue)
            return;

        isDownloading = true;
        try
        {
            await catalogue.Reload(config, onProgress: null, checkTime: false);
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            Log.Error(FailureText + fault.Message);
        }
        finally
        {
            isDownloading = false;
        }

        catalogue.FinalizeLoad(config);
    }

    protected override void OnStart()
    {
        startDownloadButton.Clicked.Listen(StartDownloadForCurrentCar);
        mainDownloadPanel?.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (carSelectionManager is null)
            return;

        // A car that has gone counts as none.
        SceneObject? car = carSelectionManager.currentCar.IsPresent() ? carSelectionManager.currentCar : null;
        if (car == (currentCar.IsPresent() ? currentCar : null))
            return;

        currentCar = car;
        CheckDownloadStatusForCar(car);
    }

    /// <summary>One download of one car's list, with its progress on the row. Never fails: an error is logged and gives false.</summary>
    private protected async Task<bool> RunDownload(TByCar? config, bool checkTime)
    {
        if (config is null || Catalogue is not { } catalogue)
        {
            if (CompletesRowWithoutConfig)
                StatusItem?.UpdateProgress(1);

            return true;
        }

        try
        {
            return await catalogue.Reload(config, progress => StatusItem?.UpdateProgress(progress), checkTime);
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            Log.Error(FailureText + fault.Message);
            return false;
        }
    }

    private TByCar? ConfigOf(SceneObject car) => Catalogue?.ByCars.Find(entry => entry.Car == car);

    private IEnumerable<Wait> Close()
    {
        yield return Wait.RealSeconds(ClosingSeconds);

        mainDownloadPanel?.IsActive = false;
        isDownloading = false;
    }

    private void Show(Phase phase)
    {
        downloadText?.IsActive = phase == Phase.Offer;
        loadingPanel?.IsActive = phase == Phase.Downloading;
        retryText?.IsActive = phase == Phase.Retry;
        startDownloadButton.Owner.IsActive = phase != Phase.Downloading;
    }

    private enum Phase
    {
        Offer,
        Downloading,
        Retry,
    }
}
