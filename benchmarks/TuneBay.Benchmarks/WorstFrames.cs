/*
 * Finds the costliest single step of the game in two situations. Run prepares a private copy of
 * the content with one oversized sticker, starts a game on it, and wraps each step so that its
 * cost lands in one list. The first phase covers the downloads and the second the tap on the big
 * sticker; the maximum of each is reported.
 */
using SkiaSharp;
using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;

namespace TuneBay.Benchmarks;

/// <summary>Our own work in the worst frames: while a first start downloads, and after a tap on a sticker of 2048 x 2048.</summary>
internal static class WorstFrames
{
    private const int BigSide = 2048;

    public static void Run()
    {
        using var content = new TemporaryFolder();
        string shipped = Path.Combine(AppContext.BaseDirectory, "assets", "content");
        // Enlarge overwrites a picture in place, so it must work on a copy and not on the shipped
        // content.
        CopyFolder(shipped, content.Path);
        string big = Path.Combine(content.Path, "BlackStickers", "BS01.png");
        Enlarge(big);

        using var game = new Game(Drawing.OwnWork, content.Path);
        GameDriver driver = game.Driver;
        List<double> frames = [];
        // Set before the first wait, so that the steps of the downloads at start are counted.
        driver.Stepping = step =>
        {
            double start = FrameTimes.ThreadMilliseconds();
            step();
            frames.Add(FrameTimes.ThreadMilliseconds() - start);
        };

        // The rims and the bumper lights come at every start; the headlights and the stickers when the user asks.
        var rims = driver.Get<RimComponentHybrid>();
        var bumperLights = driver.Get<BackBumperLightComponentsByCarHybrid>();
        driver.WaitUntil(() => !rims.IsBuilding && !bumperLights.IsBuilding);
        driver.Tap("OpenParts");
        driver.Wait(0.3f);
        Dressing.Tap(driver, "FLightTab");
        Dressing.Tap(driver, "DownloadFLight");
        driver.WaitUntil(() => Dressing.Cards(driver, "FLight").Length > 0);
        Dressing.Tap(driver, "ClosePartsSheet");
        Dressing.FetchStickers(driver);
        Results.Put("download.worst", frames.Max());

        // Without this, a slow frame from the downloads could pass for the sticker's worst.
        frames.Clear();
        Confirm stickers = driver.Find("StickerConfirm").Get<Confirm>()!;
        Dressing.Tap(driver, "BS01Card");
        driver.WaitUntil(() => stickers.HasPreview);
        // Keeps recording for a second, to catch costs that fall after the preview appears.
        driver.Wait(1);
        Results.Put("bigSticker.worst", frames.Max());
    }

    /// <summary>
    /// Keeps the subfolders. File.Copy throws if the target exists, so the destination must not
    /// hold these files yet.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// Stretches the picture to a square whatever its shape, and writes it back under the same
    /// name.
    /// </summary>
    private static void Enlarge(string picture)
    {
        using SKBitmap small = SKBitmap.Decode(picture);
        using SKBitmap large = small.Resize(new SKImageInfo(BigSide, BigSide), new SKSamplingOptions(SKFilterMode.Linear));
        using SKData png = large.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(picture, png.ToArray());
    }
}
