/*
 * Checks how FileLoader turns a folder of pictures into records: which files count, how code and
 * size come from the name, and what happens when files, the listing or the network are missing.
 * Loading needs frames to go on, so the tests start it and let Run step the driver until the task
 * ends.
 */
using TuneBay.Game.Content;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Tests.Content.Store;

public sealed class FileLoaderTests : StoreTest
{
    [Fact]
    public void A_sticker_folder_is_loaded_in_batches_with_a_record_for_each_code_and_its_size_from_the_name()
    {
        // Seven names give four records: 14.glb is no picture, gone.png is not served, and the two
        // files named 12 share one record.
        ServeListing(Folder, "WS07(0.35,0.2,1).jpg", "12.png", "WS08(0.3,0.2).jpg", "12.JPG", "14.glb", "WS11(a,0.2,1).jpeg", "gone.png");
        foreach (string name in new[] { "WS07(0.35,0.2,1).jpg", "12.png", "WS08(0.3,0.2).jpg", "12.JPG", "WS11(a,0.2,1).jpeg" })
            Serve(FilePath(Folder, name), Answers.Bytes(Picture));

        var loader = new FileLoader<WindshieldStickers>(Driver.Scene, Folder);
        List<float> progress = [];
        List<WindshieldStickers> records = Run(loader.LoadFilesAsync(null, progress.Add, batchSize: 4));

        Assert.Equal(["WS07(0.35,0.2,1)", "12", "WS08(0.3,0.2)", "WS11(a,0.2,1)"], records.Select(record => record.CodeNumber));
        // Three numbers in brackets give the size, and a name without brackets gets 0.5, 0.5, 1.
        // Two numbers give zeros throughout, while an unreadable one becomes 0 and leaves its
        // neighbours alone.
        Assert.Equal(
            [(0.35f, 0.2f, 1f), (0.5f, 0.5f, 1f), (0, 0, 0), (0, 0.2f, 1f)],
            records.Select(record => (record.width, record.height, record.Depth)));
        // Of two files with the same code, the one listed later gives the path.
        Assert.Equal(Path.Combine(loader.localFolderPath, "12.JPG"), records[1].MainTexturePath);
        // Progress counts the six pictures, including the one that fails, so it still ends at 1.
        Assert.Equal([1 / 6f, 2 / 6f, 3 / 6f, 4 / 6f, 5 / 6f, 1], progress);
        Assert.Contains("[FileLoader] Failed to download: gone.png", Log.Warnings);
        Assert.Contains($"[FileLoader] Completed with errors. Some files failed to download for folder '{Folder}'.", Log.Warnings);
        Assert.Single(Driver.TakeErrors());

        // The second load takes the listing and the four pictures from disk and asks only for the
        // file that is still missing.
        int asked = Server.Requests.Length;
        Assert.Equal(4, Run(loader.LoadFilesAsync(null)).Count);
        Assert.EndsWith("/gone.png", Assert.Single(Server.Requests.Skip(asked)).Line, StringComparison.Ordinal);
        Driver.TakeErrors();
    }

    [Fact]
    public void Offline_the_stored_pictures_stand_in_for_the_listing_and_a_black_sticker_keeps_its_size()
    {
        ServeListing(Folder, "3(1,1,1).png");
        Serve(FilePath(Folder, "3(1,1,1).png"), Answers.Bytes(Picture));
        var loader = new FileLoader<BlackStickers>(Driver.Scene, Folder);
        Run(loader.DownloadOnlyAsync());
        // Without the cached listing, the stored pictures are the only source of names left.
        File.Delete(Local($"{Folder}/_cache.json"));
        IsOnline = false;

        BlackStickers record = Assert.Single(Run(loader.LoadFilesAsync(null)));

        // The name says 1,1,1, but a black sticker does not read its size from there. The two
        // requests are the listing and the picture from the online part.
        Assert.Equal(("3(1,1,1)", 0.5f, 0.5f, 1f), (record.CodeNumber, record.width, record.height, record.Depth));
        Assert.Equal(2, Server.Requests.Length);
    }

    [Theory]
    [InlineData("<html>Maintenance</html>")]
    [InlineData("""{ "error": "" }""")]
    public void A_reply_that_is_no_listing_fails_the_load_and_an_empty_one_is_reported(string reply)
    {
        Serve(ListingPath(Folder), Answers.Text(reply));
        var loader = new FileLoader<ArmLogo>(Driver.Scene, Folder);
        Task<List<ArmLogo>> load = loader.LoadFilesAsync(null);
        // The task is watched directly, as Run would rethrow its exception here.
        Driver.WaitUntil(() => load.IsCompleted);
        Assert.IsType<InvalidDataException>(load.Exception?.InnerException);

        // The bad reply was not kept as a cache, so this load asks again and gets a valid list
        // without pictures.
        ServeListing(Folder, "notes.txt");
        List<float> progress = [];
        Assert.Empty(Run(loader.LoadFilesAsync(null, progress.Add)));
        Assert.Equal([1f], progress);
        Assert.Contains($"[FileLoader] No image files found for folder '{Folder}'. Expected PNG, JPG, or JPEG files.", Log.Warnings);
    }

    /// <summary>
    /// GetResult rethrows a failure as it was thrown, not wrapped in an AggregateException.
    /// </summary>
    private T Run<T>(Task<T> work)
    {
        Driver.WaitUntil(() => work.IsCompleted);
        return work.GetAwaiter().GetResult();
    }

    private void Run(Task work) => Driver.WaitUntil(() => work.IsCompleted);
}
