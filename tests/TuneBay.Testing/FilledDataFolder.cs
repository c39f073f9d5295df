using TuneBay.Desktop;
using TuneBay.Engine.World;
using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Shell;

namespace TuneBay.Testing;

/// <summary>
/// A data folder as a user leaves it: every download of the shown car made from the demo shop, a part, a tyre and a sticker
/// chosen, and the game quit. <see cref="Damage"/> then starts the game on a copy of it with one file damaged, and tells what
/// the game made of it.
/// </summary>
public sealed class FilledDataFolder : IDisposable
{
    /// <summary>Files that the game writes again at every quit, so that they are compared with what an undamaged run leaves.</summary>
    /// <summary>A point of the 3D view that no panel covers.</summary>
    private static readonly Vector2 OpenView = new(200, 400);

    private static readonly string[] Rewritten = ["preferences.json", MainSaveAndLoad.FileName, StickerSaveAndLoad.FileName];

    private readonly BuiltInShop shop = new(new RecordingLog());
    private readonly GameDriver driver;
    private Dictionary<string, byte[]> filled = [];
    private Dictionary<string, byte[]> undamaged = [];

    public FilledDataFolder()
    {
        driver = GameDriver.StartGame(services => services with { Settings = shop.StandIn(services.Settings) });
        Settle();
        Download("OpenParts", "FLightTab", "DownloadFLight", () => driver.Services.Preferences.GetInt("FrontLightsDownloaded_Brisa") == 1);
        Download("OpenParts", "KafPooshTab", "DownloadKafPoosh", () => driver.Services.Preferences.GetInt("KafPooshDownloaded_Global") == 1);
        Download("OpenStickers", null, "DownloadStickers", () => driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        driver.Tap($"{driver.Get<BlackStickerComponents>().Records[0].CodeNumber}Card");
        driver.WaitUntil(() => driver.Find("StickerConfirm").Get<Confirm>()!.HasPreview);
        driver.Tap("KeepSticker");
        driver.Restart();
        Settle();
        driver.Tap("OpenParts");
        driver.Wait(0.3f);
        driver.ScrollTo("FLightTab");
        driver.Tap("FLightTab");
        driver.ScrollTo("3102Card");
        driver.Tap("3102Card");
        driver.Tap("Confirm");
        driver.Restart();
        Settle();
        driver.Tap("OpenWheels");
        driver.Wait(0.3f);
        driver.ScrollTo("TY-04Card");
        driver.Tap("TY-04Card");

        driver.Restart(whileStopped: folder => filled = Snapshot(folder));
        Use();
        driver.Restart(whileStopped: folder => undamaged = Snapshot(folder));
    }

    /// <summary>Whether the last damaged file was left as it was, unread and unmentioned.</summary>
    public bool NotRead { get; private set; }

    /// <summary>Every file, by its path in the data folder.</summary>
    public IReadOnlyCollection<string> Files => filled.Keys;

    /// <summary>What a file holds in the filled folder.</summary>
    public byte[] Bytes(string path) => filled[path];

    /// <summary>
    /// Puts the filled folder back, damages one of its files, starts the game, uses it a little and quits. The files are
    /// compared once the game has quit.
    /// </summary>
    /// <returns>What went wrong, if anything: a fault of the game, no word about the file, or another file lost or changed.</returns>
    public List<string> Damage(string path, Func<byte[], byte[]> damage)
    {
        // What the last damage made the game log as it started again for the comparison.
        driver.TakeErrors();
        driver.Restart(whileStopped: folder =>
        {
            Empty(folder);
            foreach ((string file, byte[] bytes) in filled)
            {
                string full = Path.Combine(folder, file);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                File.WriteAllBytes(full, file == path ? damage(bytes) : bytes);
            }
        });

        List<string> faults = [];
        try
        {
            Use();
        }
        catch (InvalidOperationException fault)
        {
            faults.Add($"The game could not be used: {fault.Message}");
        }

        // Quitting saves, and a saver may trip over what it read.
        driver.Host.Shutdown();
        faults.AddRange(driver.TakeErrors().Where(error => error.Contains(" failed: ", StringComparison.Ordinal)));
        string name = Path.GetFileName(path);
        string folderName = Path.GetDirectoryName(path) is { Length: > 0 } inFolder ? inFolder : name;
        bool isNamed = driver.Log.Warnings.Concat(driver.Log.Errors).Concat(driver.Log.Infos)
            .Any(line => line.Contains(name, StringComparison.Ordinal) || line.Contains(folderName, StringComparison.Ordinal));
        bool isDamaged = File.Exists(driver.Services.Data.PathOf(path)) && File.ReadAllBytes(driver.Services.Data.PathOf(path)).AsSpan().SequenceEqual(damage(filled[path]));

        // A file that the run did not read is not a fault: the readers take any bytes, as the mutation tests show.
        NotRead = !isNamed && isDamaged;
        if (!isNamed && !isDamaged && !File.Exists(driver.Services.Data.PathOf(path)))
            faults.Add("The file is gone, and nothing in the log says so.");

        if (faults.Count > 0)
            faults.AddRange(driver.Log.Warnings.Concat(driver.Log.Errors).Select(line => $"log: {line}"));

        driver.Restart(whileStopped: folder =>
        {
            Dictionary<string, byte[]> left = Snapshot(folder);
            foreach ((string file, byte[] bytes) in filled.Where(file => file.Key != path))
            {
                byte[] expected = Rewritten.Contains(file) ? undamaged[file] : bytes;
                if (!left.TryGetValue(file, out byte[]? found))
                    faults.Add($"{file} is gone.");
                else if (!Content(found, file).SequenceEqual(Content(expected, file)))
                    faults.Add($"{file} has changed.");
            }
        });
        return faults;
    }

    public void Dispose()
    {
        driver.TakeErrors();
        driver.Dispose();
        shop.Dispose();
    }

    /// <summary>A download of the last run may still be finishing on a worker, so this tries until the folder stays empty.</summary>
    private static void Empty(string folder)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 50)
            {
                Thread.Sleep(20);
            }
        }
    }

    /// <summary>Bytes of every file but those set aside.</summary>
    private static Dictionary<string, byte[]> Snapshot(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => !file.Contains(".unreadable", StringComparison.Ordinal))
        .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);

    /// <summary>A stored download starts with filler that differs each time it is written.</summary>
    private static ReadOnlySpan<byte> Content(byte[] bytes, string file) =>
        file.EndsWith(".encrypted", StringComparison.Ordinal) && bytes.Length > 512 ? bytes.AsSpan(512) : bytes;

    /// <summary>What every run does: waits for the downloads made at every start, and looks at the parts and stickers.</summary>
    private void Use()
    {
        Settle();
        driver.Tap("NextCar");
        driver.Tap("PreviousCar");
        driver.Tap("OpenParts");
        driver.Wait(0.3f);
    }

    private void Settle()
    {
        var rims = driver.Get<RimComponentHybrid>();
        var bumperLights = driver.Get<BackBumperLightComponentsByCarHybrid>();
        driver.WaitUntil(() => !rims.IsBuilding && !bumperLights.IsBuilding && driver.Scene.Find("LoadingPanel") is null);

        // A long wait starts the idle showcase, which fades the interface out until the next touch.
        driver.Press(OpenView);
        driver.Release(OpenView);
        driver.Wait(1);
    }

    /// <summary>Each on a fresh start, as the sheets are then all closed.</summary>
    private void Download(string sheet, string? tab, string button, Func<bool> isDone)
    {
        driver.Restart();
        Settle();
        driver.Tap(sheet);
        driver.Wait(0.3f);
        if (tab is not null)
        {
            driver.ScrollTo(tab);
            driver.Tap(tab);
        }

        driver.Tap(button);
        driver.WaitUntil(isDone);
        driver.Wait(0.3f);
    }
}
