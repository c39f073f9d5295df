/*
 * Checks how ContentStore lists a folder: when it trusts the cached listing, when it asks the
 * server, and what stays stored when the server fails. The traits passed to a store decide the
 * rest, such as the order of names, the form of the cache and the log prefix, so the tests run
 * several sets of them. Time moves only when a test advances the clock. Each test scripts an
 * answer, lists, and then compares the names, the cache file and the log.
 */
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content.Store;
using TuneBay.Game.Shell.Music;

namespace TuneBay.Game.Tests.Content.Store;

public sealed class ListingTests : StoreTest
{
    private string CachePath => Local($"{Folder}/_cache.json");

    /// <summary>
    /// The second column is how each logged error must start; an empty one accepts any error.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "500", "[FileLoader] Failed to fetch file list from server: HTTP 500 Internal Server Error" },
        { "404", "[FileLoader] Failed to fetch file list from server: HTTP 404 Not Found" },
        { "html", "" },
        { "no list", "" },
        { "hang up", "[FileLoader] Failed to fetch file list from server: " },
        { "break off", "[FileLoader] Failed to fetch file list from server: " },
        { "stall", "[FileLoader] Failed to fetch file list from server: Timed out after 15 s" },
        { "refuse", "[FileLoader] Failed to fetch file list from server: " },
    };

    [Fact]
    public async Task A_listing_is_cached_with_its_time_and_trusted_for_six_hours_or_for_ever_unless_the_user_asks()
    {
        ServeListing(Folder, "2.png", "10.png", "é.jpg");
        ContentStore store = Store(FileLoader.Traits);

        Assert.Equal(["2.png", "10.png", "é.jpg"], (await store.ListAsync(Folder, checkTime: true)).Names);
        // The clock has not moved since the listing, so this is exactly the time that was written.
        long ticks = Clock.GetUtcNow().UtcTicks;
        Assert.Equal($$$"""{"Timestamp":{{{ticks}}},"FileList":{"data":["2.png","10.png","é.jpg"]}}""", File.ReadAllText(CachePath));
        Assert.Equal(new ReceivedRequest("GET /Vessmark-API/list-files", "Token", null, ""), Assert.Single(Server.Requests));

        // The server now has another list, so getting the old three names proves that the cache
        // was used.
        ServeListing(Folder, "3.png");
        // Exactly six hours still counts as valid.
        Clock.Advance(TimeSpan.FromHours(6));
        Assert.Equal(["2.png", "10.png", "é.jpg"], (await store.ListAsync(Folder, checkTime: true)).Names);
        Clock.Advance(TimeSpan.FromHours(1));
        // At seven hours the cache is too old for a timed check, but without that check its age
        // does not matter. Offline it is used even with the check on.
        Assert.Equal(3, (await store.ListAsync(Folder, checkTime: false)).Names.Count);
        IsOnline = false;
        Assert.Equal(3, (await store.ListAsync(Folder, checkTime: true)).Names.Count);

        Assert.Single(Server.Requests);
        Assert.Equal(
            [
                $"[FileLoader] Using LOCAL CACHE for '{Folder}'. Reason: Cache valid, Age: 6.0 hours.",
                $"[FileLoader] Using LOCAL CACHE for '{Folder}'. Reason: Auto-Load (Time check disabled), Age: 7.0 hours.",
                $"[FileLoader] Using LOCAL CACHE for '{Folder}'. Reason: Cache valid, Age: 7.0 hours.",
            ],
            Log.Infos.Where(line => line.Contains("LOCAL CACHE", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task A_catalogue_orders_what_it_fetches_by_number_and_keeps_the_server_s_error_text()
    {
        Serve(ListingPath("FL"), Answers.Text("""{ "data": ["10.jpg", "9.jpg", "1.jpg"], "error": "half the files are missing" }"""));
        ContentStore store = Store(CatalogueStores.FrontLights);

        // The fetched names are sorted by number, 9 before 10, but the cache keeps the server's
        // order, and the second call returns them in that order.
        Assert.Equal(["1.jpg", "9.jpg", "10.jpg"], (await store.ListAsync("FL", checkTime: true)).Names);
        Assert.Equal(["10.jpg", "9.jpg", "1.jpg"], (await store.ListAsync("FL", checkTime: true)).Names);
        Assert.EndsWith("""{"data":["10.jpg","9.jpg","1.jpg"],"error":"half the files are missing"}}""", File.ReadAllText(Local("FL/_cache.json")));
        // The server's error text is logged once, on the fetch, and not again when the cache is
        // read.
        Assert.Equal(["[FrontLight API] Server error: half the files are missing"], Driver.TakeErrors());
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_stale_listing_that_cannot_be_renewed_keeps_what_is_stored(string failure, string logged)
    {
        ServeListing(Folder, "1.png");
        Serve(FilePath(Folder, "1.png"), Answers.Bytes(Picture));
        ContentStore store = Store(FileLoader.Traits);
        await store.ListAsync(Folder, checkTime: true);
        Assert.Null(await store.FetchMissingAsync(Folder, "1.png", StoredForm.AsServed));
        string cache = File.ReadAllText(CachePath);
        // Seven hours is past the limit of six, so the next listing has to go to the server.
        Clock.Advance(TimeSpan.FromHours(7));

        Listing listing = await ListDespite(failure, store);

        Assert.Equal(["1.png"], listing.Names);
        // Only a 404 is a lasting fault; the others may pass, so trying again makes sense.
        Assert.Equal(failure != "404", listing.Fault!.IsPassing);
        // The timestamp is unchanged too, so the listing stays stale and the next timed check asks
        // the server again.
        Assert.Equal(cache, File.ReadAllText(CachePath));
        Assert.True(File.Exists(store.StoredPath(Folder, "1.png")));
        Assert.Contains($"[FileLoader] Kept what is stored of '{Folder}', as the server gave no new listing.", Log.Warnings);
        Assert.All(Driver.TakeErrors(), error => Assert.StartsWith(logged, error, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_stale_listing_that_the_server_renews_replaces_the_stored_files()
    {
        ServeListing(Folder, "1.png");
        Serve(FilePath(Folder, "1.png"), Answers.Bytes(Picture));
        ContentStore store = Store(FileLoader.Traits);
        await store.ListAsync(Folder, checkTime: true);
        await store.FetchMissingAsync(Folder, "1.png", StoredForm.AsServed);
        Clock.Advance(TimeSpan.FromHours(6.1));
        ServeListing(Folder, "1.png", "2.png");

        Assert.Equal(["1.png", "2.png"], (await store.ListAsync(Folder, checkTime: true)).Names);
        // A renewed listing clears the whole folder, even of a file that is still listed, so 1.png
        // has to be fetched again.
        Assert.False(File.Exists(store.StoredPath(Folder, "1.png")));
        // The cache lies inside the folder that is wiped, so it has to be written after the wipe
        // to be found here.
        Assert.Contains("\"2.png\"", File.ReadAllText(CachePath), StringComparison.Ordinal);
        Assert.Contains($"Folder and its contents deleted: {Local(Folder)}", Log.Infos);
    }

    [Fact]
    public async Task A_listing_cache_is_written_after_its_folder_was_wiped()
    {
        ServeListing(Folder, "1.png");
        ContentStore store = Store(FileLoader.Traits);
        await store.ClearAsync(Folder);
        // With the data root gone as well, writing the cache has to create the whole path again.
        Directory.Delete(Driver.Services.Data.Root, recursive: true);

        Assert.Equal(["1.png"], (await store.ListAsync(Folder, checkTime: true)).Names);
        Assert.True(File.Exists(CachePath));
        Assert.Contains($"[FileLoader] Cache updated for '{Folder}'. File count: 1", Log.Infos);
    }

    [Fact]
    public async Task Music_is_listed_by_number_with_unnumbered_names_last_and_its_reply_kept_as_it_came_for_offline_use()
    {
        // The unknown field "more" and the spacing show whether the reply is stored as text or
        // rebuilt from its names.
        const string Reply = """{ "data": ["10.mp3", "2.mp3", "intro.mp3", "1.MP3"], "more": 1 }""";
        Serve(ListingPath("Music"), Answers.Text(Reply));
        ContentStore music = Store(MusicStore.Traits);

        Assert.Equal(["1.MP3", "2.mp3", "10.mp3", "intro.mp3"], (await music.ListAsync("Music", checkTime: false)).Names);
        Assert.Equal(Reply, File.ReadAllText(Local("Music/_cache.json")));

        Serve(ListingPath("Music"), Answers.Text("", 500));
        // Online, a failed music listing gives no names although a cache exists. That cache is
        // left alone and used once the game is offline.
        Assert.Empty((await music.ListAsync("Music", checkTime: false)).Names);
        Assert.Equal(Reply, File.ReadAllText(Local("Music/_cache.json")));
        IsOnline = false;
        Assert.Equal(["1.MP3", "2.mp3", "10.mp3", "intro.mp3"], (await music.ListAsync("Music", checkTime: false)).Names);
    }

    [Fact]
    public async Task Listed_names_that_are_not_plain_file_names_are_skipped_with_a_warning_also_from_the_cache()
    {
        string[] hostile = ["../1.png", "..", "a/2.png", "a\\3.png", "/etc/passwd", "C:4.png", "5\u0007.png", ""];
        ServeListing(Folder, [.. hostile, "6.png"]);
        Serve(ListingPath("Rims"), Answers.Text("""{ "data": ["7.jpg", null, "../../8.jpg"] }"""));
        ContentStore stickers = Store(FileLoader.Traits);
        ContentStore rims = Store(CatalogueStores.Rims);

        Assert.Equal(["6.png"], (await stickers.ListAsync(Folder, checkTime: true)).Names);
        // The cache still holds the bad names, so they are filtered and reported again when it is
        // read.
        Assert.Equal(["6.png"], (await stickers.ListAsync(Folder, checkTime: true)).Names);
        Assert.Equal(["7.jpg"], (await rims.ListAsync("Rims", checkTime: true)).Names);
        IsOnline = false;
        Assert.Equal(["7.jpg"], (await rims.ListAsync("Rims", checkTime: true)).Names);

        // The eight bad names are reported on both sticker listings and the two bad rim names on
        // both rim listings: 2 * 8 + 4 = 20.
        Assert.Equal(2 * hostile.Length + 4, Log.Warnings.Count(line => line.Contains("which is not a plain file name", StringComparison.Ordinal)));
        // The control character is written as an escape, so the log line shows it as readable
        // text.
        Assert.Contains($"[FileLoader] Skipped the name '5\\u0007.png' listed in '{Folder}', which is not a plain file name.", Log.Warnings);
        // No listed name has created a folder of its own under the data root.
        Assert.Equal([Folder, "Rims"], Directory.GetDirectories(Driver.Services.Data.Root).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task A_rim_listing_stands_in_with_its_cached_reply_which_changes_only_with_the_names()
    {
        const string Reply = """{"data":["2.jpg","10.glb"]}""";
        Serve(ListingPath("RimBBS"), Answers.Text(Reply));
        ContentStore store = Store(CatalogueStores.Rims);
        Assert.Equal(["2.jpg", "10.glb"], (await store.ListAsync("RimBBS", checkTime: false)).Names);
        Assert.Equal(Reply, File.ReadAllText(Local("RimBBS/_cache.json")));

        // The same names in another order and spacing do not count as a change, so the first reply
        // stays in the cache word for word.
        Serve(ListingPath("RimBBS"), Answers.Text("""{ "data": ["10.glb", "2.jpg"] }"""));
        await store.ListAsync("RimBBS", checkTime: false);
        Serve(ListingPath("RimBBS"), Answers.Text("""{ "data": [], "error": "down for upkeep" }"""));
        Listing refused = await store.ListAsync("RimBBS", checkTime: false);
        Serve(ListingPath("RimBBS"), Answers.Text("<html>", 502));
        Listing failed = await store.ListAsync("RimBBS", checkTime: false);

        Assert.Equal(Reply, File.ReadAllText(Local("RimBBS/_cache.json")));
        Assert.Equal([["2.jpg", "10.glb"], ["2.jpg", "10.glb"]], [refused.Names, failed.Names]);
        // An error text in a readable reply is a bad reply, while status 502 counts as a network
        // fault. Both return the stored names along with the fault.
        Assert.Equal([FaultKind.BadReply, FaultKind.Network], [refused.Fault!.Kind, failed.Fault!.Kind]);
    }

    /// <summary>
    /// Brings about one of the failures and lists the folder again. The caller must have made the
    /// cache stale first, or the server would not be asked.
    /// </summary>
    private async Task<Listing> ListDespite(string failure, ContentStore store)
    {
        switch (failure)
        {
            case "stall":
                Serve(ListingPath(Folder), Answers.Stall);
                // The listing is started before the clock is moved, and three requests are
                // expected, each with a limit of 15 seconds.
                return await AfterTimeout(store.ListAsync(Folder, checkTime: true), requests: 3, TimeSpan.FromSeconds(15));
            case "refuse":
                // A server that is closed at once leaves an address where nothing listens, so the
                // connection is refused.
                var closed = new ScriptedServer();
                closed.Dispose();
                // Only the host differs, so this store works on the same data folder and finds the
                // same cache and files.
                ContentStore elsewhere = new(
                    Driver.Services with { Settings = Driver.Services.Settings with { ContentHost = closed.Address } },
                    FileLoader.Traits,
                    CancellationToken.None);
                return await elsewhere.ListAsync(Folder, checkTime: true);
            default:
                Serve(ListingPath(Folder), failure switch
                {
                    "500" => Answers.Text("""{ "data": [] }""", 500),
                    "404" => Answers.Text("", 404),
                    "html" => Answers.Text("<html><body>Back soon</body></html>"),
                    "no list" => Answers.Text("""{ "error": "" }"""),
                    "hang up" => Answers.HangUp,
                    _ => Answers.BreakOff("""{ "data": ["1.png", "2.png"] }"""u8.ToArray()),
                });
                return await store.ListAsync(Folder, checkTime: true);
        }
    }
}
