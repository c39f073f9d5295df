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

    /// <summary>Logged, before the error's message, when a download fails with an error.</summary>
    private protected abstract string FailureText { get; }

    public async void StartDownloadForCurrentCar()
    {
        if (isDownloading || !currentCar.IsPresent() || Catalogue is not { } catalogue)
            return;

        isDownloading = true;
        Show(Phase.Downloading);
        StatusItem?.Owner.IsActive = true;
        StatusItem?.canvasGroup?.Alpha = 1;
        StatusItem?.UpdateProgress(0);

        TByCar? config = ConfigOf(currentCar);
        if (await RunDownload(catalogue, config))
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

    protected override void OnStart()
    {
        startDownloadButton.Clicked.Listen(StartDownloadForCurrentCar);
        mainDownloadPanel?.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (carSelectionManager?.currentCar is not { } car || car == currentCar)
            return;

        currentCar = car;
        CheckDownloadStatusForCar(car);
    }

    private async void CheckDownloadStatusForCar(SceneObject car)
    {
        if (Catalogue is not { } catalogue || ConfigOf(car) is not { Folder: not "" } config)
        {
            mainDownloadPanel?.IsActive = false;
            return;
        }

        if (catalogue.IsDownloaded(config))
        {
            bool hasListing = await catalogue.HasListing(config);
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
        if (!isDownloading)
            Show(Phase.Offer);
    }

    private TByCar? ConfigOf(SceneObject car) => Catalogue?.ByCars.Find(entry => entry.Car == car);

    /// <summary>Never fails: an error is logged and counts as a download that did not have everything.</summary>
    private async Task<bool> RunDownload(LampCatalogue<TByCar, TRecord, TCell> catalogue, TByCar? config)
    {
        if (config is null)
        {
            StatusItem?.UpdateProgress(1);
            return true;
        }

        try
        {
            return await catalogue.Reload(config, progress => StatusItem?.UpdateProgress(progress), checkTime: true);
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            Log.Error(FailureText + fault.Message);
            return false;
        }
    }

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
