/*
 * Checks the way of a file through the content store: fetched from the scripted server, kept in
 * the data folder as a 512-byte header and scrambled bytes, then read back as raw data, texture or
 * model. Failures are followed along the same way, each with its fault kind, its log line and what
 * may be left on disk. StoreTest supplies server, clock and store, and a test registers its answer
 * before it fetches. Since a file already stored is not asked for again, the count of requests
 * tells whether the store still has it.
 */
using System.Text;
using Microsoft.AspNetCore.Http;
using TuneBay.Engine.Graphics;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Tests.Content.Store;

public sealed class StoredFileTests : StoreTest
{
    /// <summary>
    /// The space and the brackets are there for the escaping: the address must carry them as %20,
    /// %28 and %29.
    /// </summary>
    private const string Name = "12_Thumb (1).png";

    /// <summary>
    /// Each row has the label that Fetch turns into a server answer or a lost network, the fault
    /// kind, and the start of the one error logged. For a broken-off reply the row ends before the
    /// reason, which is therefore not compared.
    /// </summary>
    public static TheoryData<string, FaultKind, string> Failures => new()
    {
        { "404", FaultKind.NotFound, "[FileLoader] Download failed: HTTP 404 Not Found | URL: " },
        { "500", FaultKind.Network, "[FileLoader] Download failed: HTTP 500 Internal Server Error | URL: " },
        { "break off", FaultKind.Network, "[FileLoader] Download failed: " },
        { "stall", FaultKind.Network, "[FileLoader] Download failed: Timed out after 30 s | URL: " },
        { "offline", FaultKind.Network, "[FileLoader] Download failed: The device is offline. | URL: " },
    };

    [Fact]
    public async Task A_file_is_stored_behind_ten_lines_of_filler_scrambled_with_the_key_and_read_back()
    {
        byte[] model = Encoding.UTF8.GetBytes(new string('m', 100));
        Serve(FilePath(Folder, Name), Answers.Bytes(model));
        ContentStore store = Store(FileLoader.Traits);

        Assert.Null(await store.FetchMissingAsync(Folder, Name, StoredForm.AsServed));
        // Finds the file in place and succeeds without a request, which the single request below
        // proves.
        Assert.Null(await store.FetchMissingAsync(Folder, Name, StoredForm.AsServed));

        Assert.Equal($"{Server.Address}/wp-content/uploads/Vessmark%20Plugin/Black%20Stickers/12_Thumb%20%281%29.png", store.FileAddress(Folder, Name));
        Assert.Equal("Token", Assert.Single(Server.Requests).UserAgent);
        byte[] stored = File.ReadAllBytes(Local($"{Folder}/{Name}.encrypted"));
        // The header has a fixed size: 512 + 100 = 612 bytes here. Its ten lines take at most 25
        // bytes each, 250 together, and zero bytes fill the rest, which is why they are trimmed
        // before the match.
        Assert.Equal(512 + model.Length, stored.Length);
        string header = Encoding.UTF8.GetString(stored, 0, 512).TrimEnd('\0');
        Assert.Matches(@"^((INFO: System Init|DEBUG: Asset Loading|WARN: Memory Low|ERROR: 404 Not Found|TRACE: StackTrace) [1-9]\d\d\n){10}$", header);
        // XOR with the same key undoes itself, so scrambling the stored bytes again gives the
        // model. The next check shows that they were not simply stored plain.
        Assert.Equal(model, Scrambler.PerformXOR(stored.AsSpan(512)));
        Assert.NotEqual(model, stored[512..]);
        Assert.Equal(model, await store.ExtractRealData(store.StoredPath(Folder, Name)));
    }

    [Fact]
    public async Task A_catalogue_stores_a_thumbnail_as_a_jpeg_and_leaves_the_folder_unescaped()
    {
        Serve(FilePath("BL Thumbs", "7_Thumb.png"), Answers.Bytes(Picture));
        ContentStore store = Store(CatalogueStores.BackLights);

        Assert.Null(await store.FetchMissingAsync("BL Thumbs", "7_Thumb.png", StoredForm.AsJpeg));

        Assert.Equal("GET /wp-content/uploads/Vessmark%20Plugin/BL%20Thumbs/7_Thumb.png", Assert.Single(Server.Requests).Line);
        // The server sent a PNG, yet the stored data starts with the two bytes that open a JPEG:
        // the form asked for decides the content, while the name keeps its .png ending.
        Assert.Equal([0xFF, 0xD8], (await store.ExtractRealData(store.StoredPath("BL Thumbs", "7_Thumb.png")))![..2]);
        Texture? thumbnail = await store.LoadTextureAsync(store.StoredPath("BL Thumbs", "7_Thumb.png"));
        Assert.Equal((3, 2, false), (thumbnail!.Width, thumbnail.Height, thumbnail.HasMipmaps));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_file_that_does_not_come_whole_is_not_stored(string failure, FaultKind kind, string logged)
    {
        ContentStore store = Store(FileLoader.Traits);
        Task<StoreFault?> fetch = Fetch(store, failure);
        // A stalled reply ends by timeout, so the clock must be moved 30 s once the request has
        // arrived. The other failures end by themselves.
        StoreFault? fault = failure == "stall" ? await AfterTimeout(fetch, requests: 1, TimeSpan.FromSeconds(30)) : await fetch;

        Assert.Equal(kind, fault!.Kind);
        // The folder may have been made or not, but nothing may lie in it, not even part of a
        // file.
        Assert.False(Directory.Exists(Local(Folder)) && Directory.EnumerateFileSystemEntries(Local(Folder)).Any());
        Assert.StartsWith(logged, Assert.Single(Driver.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public async Task What_is_no_picture_or_cannot_be_written_is_not_stored()
    {
        Serve(FilePath("RimBBS", "1.jpg"), Answers.Text("<html>Not a picture</html>"));
        Serve(FilePath("RimBBS", "2.glb"), Answers.Bytes(Model));
        ContentStore store = Store(CatalogueStores.Rims);
        // A file that bears the folder's name makes it impossible to create the folder, so writing
        // fails.
        File.WriteAllText(Local("RimBBS"), "a file where the folder should be");

        // The folder is blocked for this file too, yet the fault is BadReply: the conversion to
        // JPEG refuses the text before anything is written.
        Assert.Equal(FaultKind.BadReply, (await store.FetchMissingAsync("RimBBS", "1.jpg", StoredForm.AsJpeg))!.Kind);
        Assert.Equal(FaultKind.Disk, (await store.FetchMissingAsync("RimBBS", "2.glb", StoredForm.AsServed))!.Kind);

        // Two fetches failed but one error is logged, that of the disk. The reply that was no
        // picture is reported through its fault alone.
        Assert.StartsWith("[RimComponent] Download error for 2.glb: ", Assert.Single(Driver.TakeErrors()), StringComparison.Ordinal);
    }

    /// <summary>
    /// Four ways to be unreadable: a PNG cut off after 40 bytes, a header with nothing behind it, a
    /// good picture scrambled with another phrase, and a picture stored under a model's name. The
    /// load must give null, log one error and delete the file.
    /// </summary>
    [Theory]
    [InlineData("picture", "[LoadTexture] Failed: ")]
    [InlineData("empty", "[LoadTexture] Failed: The stored file holds nothing.")]
    [InlineData("other key", "[LoadTexture] Failed: ")]
    [InlineData("model", "[LoadModel] Failed to load: ")]
    public async Task Stored_bytes_that_do_not_decode_are_removed_so_that_the_next_load_fetches_them_again(string damage, string logged)
    {
        string name = damage == "model" ? "7.glb" : "7.jpg";
        Serve(FilePath("FL", name), Answers.Bytes(damage == "picture" ? Picture[..40] : Picture));
        ContentStore store = Store(CatalogueStores.FrontLights);
        string path = store.StoredPath("FL", name);
        // Stored as served, without decoding, so even the cut picture and the wrong model get onto
        // the disk. The "empty" and "other key" cases then overwrite a good file.
        await store.FetchMissingAsync("FL", name, StoredForm.AsServed);
        if (damage == "empty")
            File.WriteAllBytes(path, new byte[512]);
        else if (damage == "other key")
            File.WriteAllBytes(path, [.. Scrambler.FakeHeader(), .. new Scrambler("Another_Pass_Phrase", "test-device").PerformXOR(Picture)]);

        object? loaded = damage == "model" ? await store.LoadModelAsync(path) : await store.LoadTextureAsync(path);

        Assert.Null(loaded);
        Assert.False(File.Exists(path));
        Assert.StartsWith(logged, Assert.Single(Driver.TakeErrors()), StringComparison.Ordinal);
        Assert.Contains($"[FrontLight] Removed {path}, which cannot be read, so that the next load fetches it again.", Log.Warnings);
        // Had the damaged file stayed, this fetch would have found it and sent nothing. The second
        // request shows that it was really fetched again.
        Assert.Null(await store.FetchMissingAsync("FL", name, StoredForm.AsServed));
        Assert.Equal(2, Server.Requests.Length);
    }

    /// <summary>
    /// The model's material is called "Paint". Floor mats match a scene material by name whatever
    /// its case, so "paint" is swapped there; rims want the exact name, so it is not. "Chrome"
    /// matches neither.
    /// </summary>
    [Theory]
    [InlineData("Paint", true, true)]
    [InlineData("paint", true, false)]
    [InlineData("Chrome", false, false)]
    public async Task A_stored_model_becomes_an_inactive_template_named_after_its_code_that_wears_the_scene_s_materials(
        string reference, bool isFloorMatSwapped, bool isRimSwapped)
    {
        Serve(FilePath("RimBBS", "44.gltf"), Answers.Bytes(Model));
        ContentStore store = Store(CatalogueStores.Rims);
        await store.FetchMissingAsync("RimBBS", "44.gltf", StoredForm.AsServed);
        var material = new Material { Name = reference };

        SceneObject? mat = await store.LoadModelAsync(store.StoredPath("RimBBS", "44.gltf"));
        // The list may hold null, which is passed over.
        ModelMaterials.ReplaceModelMaterials(mat, [null, material], CatalogueStores.FloorMats.MaterialNames);
        var parent = new SceneObject("RimModelsParent");
        parent.Transform.LocalPosition = Vector3.One;
        // The model is loaded a second time so that the swap made on the mat does not show on the
        // rim. Two materials share the name, and the first is the one expected. The parent stands
        // away from the origin, and the template must end at local zero under it.
        SceneObject rim = store.AdoptTemplate((await store.LoadModelAsync(store.StoredPath("RimBBS", "44.gltf")))!, parent, [material, new Material { Name = reference }]);

        Assert.Equal(("44", false, parent, Vector3.Zero), (rim.Name, rim.IsActive, rim.Parent, rim.Transform.LocalPosition));
        Assert.Equal(isFloorMatSwapped, mat!.Find<MeshRenderer>(includeInactive: true)!.Materials[0] == material);
        Assert.Equal(isRimSwapped, rim.Find<MeshRenderer>(includeInactive: true)!.Materials[0] == material);
    }

    private Task<StoreFault?> Fetch(ContentStore store, string failure)
    {
        IsOnline = failure != "offline";
        // The 500 reply carries a perfectly good picture, so the status alone must refuse it.
        // "stall" and "offline" share the last answer; for "offline" the lost network is what
        // counts.
        Serve(FilePath(Folder, Name), failure switch
        {
            "404" => Answers.Text("", StatusCodes.Status404NotFound),
            "500" => Answers.Bytes(Picture, StatusCodes.Status500InternalServerError),
            "break off" => Answers.BreakOff(Picture),
            _ => Answers.Stall,
        });
        return store.FetchMissingAsync(Folder, Name, StoredForm.AsServed);
    }
}
