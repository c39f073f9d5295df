/*
 * Ties the download run inherited from CarDownloadCoordinator to three kinds of car part: back
 * lights, front lights and KafPoosh. Each class hands the base its catalogue, its progress row and
 * the opening words of its failure message, and its public Run method passes config and checkTime
 * unchanged to RunDownload. The catalogue and row properties read the public fields at each
 * access, so they give null until those fields are set.
 */
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;

namespace TuneBay.Game.Shell;

public sealed class BackLightDownloadCoordinator : CarDownloadCoordinator<BackLightByCar, BackLight, BackLightCell>
{
    public BLComponentsByCar? backLightScript;
    public UIDownloadStatusItem? backLightStatusUI;

    private protected override LampCatalogue<BackLightByCar, BackLight, BackLightCell>? Catalogue => backLightScript;

    private protected override UIDownloadStatusItem? StatusItem => backLightStatusUI;

    private protected override string FailureText => "Back Light download failed: ";

    public Task<bool> RunBackLightDownload(BackLightByCar? config, bool checkTime) => RunDownload(config, checkTime);
}

public sealed class FrontLightDownloadCoordinator : CarDownloadCoordinator<FrontLightByCar, FrontLight, FrontLightCell>
{
    public FLComponentsByCar? frontLightScript;
    public UIDownloadStatusItem? frontLightStatusUI;

    private protected override LampCatalogue<FrontLightByCar, FrontLight, FrontLightCell>? Catalogue => frontLightScript;

    private protected override UIDownloadStatusItem? StatusItem => frontLightStatusUI;

    private protected override string FailureText => "Front Light download failed: ";

    public Task<bool> RunFrontLightDownload(FrontLightByCar? config, bool checkTime) => RunDownload(config, checkTime);
}

public sealed class KafPooshDownloadCoordinator : CarDownloadCoordinator<KafPooshByCar, KafPoosh, KafPooshCell>
{
    public KafPooshComponentsByCarOnline? kafPooshScript;
    public UIDownloadStatusItem? kafPooshStatusUI;

    private protected override LampCatalogue<KafPooshByCar, KafPoosh, KafPooshCell>? Catalogue => kafPooshScript;

    private protected override UIDownloadStatusItem? StatusItem => kafPooshStatusUI;

    /// <summary>
    /// Follows the field at each read: with no row assigned, kpConfigHasNoUI() is true and this is
    /// false. The two lamp coordinators leave the base's answer as it is.
    /// </summary>
    private protected override bool HasStatusItem => !kpConfigHasNoUI();

    /// <summary>
    /// Only this coordinator overrides it; the lamps keep the base's value.
    /// </summary>
    private protected override bool CompletesRowWithoutConfig => false;

    private protected override string FailureText => "KafPoosh download failed: ";

    public bool kpConfigHasNoUI() => kafPooshStatusUI is null;

    public Task<bool> RunKafPooshDownload(KafPooshByCar? config, bool checkTime) => RunDownload(config, checkTime);
}
