/*
 * Plays the game against a scripted server to check how the rim catalogue is listed, downloaded,
 * stored, fitted to wheels and restored. A test first says what the server answers, then starts
 * the game, waits until the catalogue is built, taps through the wheel sheet and reads the result
 * off the wheels. Restarting keeps the stored files and preferences, so a restart shows what was
 * really saved. The order matters: an answer must be in place before the start or restart that
 * asks for it, and wheels are read only after WaitForRims.
 */
using Microsoft.AspNetCore.Http;
using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Catalogues;

public sealed class RimCatalogueTests : DownloadTest
{
    /// <summary>
    /// Code 9 has a png picture and no model, so it is listed as a rim, but its texture stays null
    /// and its picture is never requested.
    /// </summary>
    private static readonly (string Name, byte[] Bytes)[] Range =
        [("2.jpg", Picture), ("2.glb", Model), ("10.jpg", Picture), ("10.glb", Model), ("9.png", Picture)];

    /// <summary>
    /// In the first column, "listing" means the reply that names the files, and anything else is a
    /// file of Range. The second column is a key of Failing. An empty last column means that no
    /// error may be logged at all. Only a 404 rules out another fetch.
    /// </summary>
    public static TheoryData<string, string, bool, string> Failures => new()
    {
        // What fails, how it fails, whether the rims can be fetched again, and the start of the error that is logged.
        { "listing", "500", true, "" },
        { "listing", "404", false, "" },
        { "listing", "html", true, "[RimComponent] API request error: " },
        { "listing", "error", true, "" },
        { "listing", "hang up", true, "" },
        { "listing", "break off", true, "" },
        { "listing", "stall", true, "" },
        { "2.glb", "500", true, "" },
        { "2.glb", "404", false, "" },
        { "2.glb", "hang up", true, "" },
        { "2.glb", "break off", true, "" },
        { "2.glb", "stall", true, "" },
        { "2.glb", "html", true, "[RimComponent] Failed to load glTF: " },
        { "2.jpg", "html", true, "" },
    };

    /// <summary>
    /// Looked up at each use, because a restart in the middle of a test would leave a kept
    /// reference pointing at the previous run.
    /// </summary>
    private RimComponentHybrid Catalogue => Driver.Get<RimComponentHybrid>();

    private Position Places => Driver.Get<Customizer>()._Position;

    /// <summary>The codes that an order would send, oldest first.</summary>
    private List<string> Cart => Driver.Find("PartsConfirm").Get<Confirm>()!.CartListCodeNumber;

    [Fact]
    public void Rims_fitted_from_the_list_and_their_size_come_back_on_every_car_online_and_off_and_no_file_is_fetched_twice()
    {
        ServeFolder("RimIrani", Range);
        StartGame();
        WaitForRims();
        // Codes are sorted as text, so "10" comes before "2". Index 1 is therefore rim 2 and index
        // 2 is rim 9, here and in the tests below.
        Assert.Equal(["10", "2", "9"], Catalogue.Rims[0].RimsByFolder.Select(rim => rim.CodeNumber));
        Assert.Null(Catalogue.Rims[0].RimsByFolder[2].Texture);

        OpenSheet();
        Driver.Tap("RimIraniTab");
        Driver.Tap("2Card");
        Assert.Equal(["2", "2", "2", "2"], WheelCodes(0, shownOnly: true));
        Driver.Tap("Confirm");
        Driver.Tap("RimBigger");
        Driver.Tap("NextCar");
        Driver.Tap("10Card");
        Driver.Tap("Confirm");

        Assert.Equal(["Rim", "Rim", "Rim", "Rim"], WheelCodes(2));
        // Rim 2 was confirmed at size 14, before RimBigger was tapped. Rim 10 was confirmed on the
        // next car at 15, so the size carries over from car to car.
        Assert.Equal(["2-14", "10-15"], Cart);
        // The second round has no network, so the listing, the models and the pictures must all
        // come from what the first start stored.
        foreach (bool online in new[] { true, false })
        {
            IsOnline = online;
            Driver.Restart();
            WaitForRims();

            Assert.Equal(["2", "2", "2", "2"], WheelCodes(0));
            Assert.Equal(["10", "10", "10", "10"], WheelCodes(1));
            Assert.Equal("15", Driver.Get<RimScaler>().sizeText.Text);
            Assert.All(Places.RingPosition[..4], anchor => Near.Equal(new Vector3(1), anchor.Parent!.Transform.LocalScale));
            Assert.False(Catalogue.CanRetry);
        }

        // The catalogue was built three times by now, yet each file was asked for once.
        Assert.All(Range.Select(file => FilePath("RimIrani", file.Name)).Where(path => !path.EndsWith(".png", StringComparison.Ordinal)),
            path => Assert.Equal(1, Asked(path)));
        Assert.Equal(0, Asked(FilePath("RimIrani", "9.png")));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_listing_or_a_file_that_cannot_be_had_keeps_what_is_stored_and_offers_to_fetch_again(
        string what, string how, bool canRetry, string error)
    {
        ServeFolder("RimIrani", Range);
        string path = what == "listing" ? ListingPath("RimIrani") : FilePath("RimIrani", what);
        // The file whose presence on disk is checked: a failed listing must leave 2.glb stored,
        // while a failed file must not be there.
        string name = what == "listing" ? "2.glb" : what;
        // A listing can only fall back on something stored, so a good run comes first and the
        // failure meets the restart. A file has to fail on the very first start, or it would
        // already be on disk.
        if (what == "listing")
        {
            StartGame();
            WaitForRims();
            OpenSheet();
            Driver.Tap("RimIraniTab");
            Driver.Tap("2Card");
            Driver.Tap("Confirm");
            Serve(path, Failing(how));
            Driver.Restart();
        }
        else
        {
            Serve(path, Failing(how));
            StartGame();
        }

        if (how == "stall")
            RunOutOfTime(path);

        WaitForRims();
        Assert.Equal(canRetry, Catalogue.CanRetry);
        Assert.Equal(what == "listing", File.Exists(Stored("RimIrani", name)));
        Assert.Equal(["10", "2", "9"], Catalogue.Rims[0].RimsByFolder.Select(rim => rim.CodeNumber));
        // Only the start of each line is compared. When no error is expected, a logged one still
        // fails the test, as the two lists then differ in length.
        Assert.Equal(error == "" ? [] : [error], Driver.TakeErrors().Select(line => line[..error.Length]));
        if (what == "listing")
            Assert.Equal(["2", "2", "2", "2"], WheelCodes(0));

        OpenSheet();
        Driver.Tap("RimIraniTab");
        Assert.Equal(canRetry, Driver.Scene.Objects().Any(shown => shown.Name == "RetryRims"));
        Serve(path, what == "listing" ? Answers.Text("""{"data":["2.jpg","2.glb","10.jpg","10.glb","9.png"]}""") : Answers.Bytes(what == "2.jpg" ? Picture : Model));
        if (canRetry)
        {
            Driver.Tap("RetryRims");
            WaitForRims();
        }

        // Rim 2 stays incomplete only when one of its own files was answered with 404, since no
        // retry is offered then. After a listing failure it is complete from the store, and after
        // any other failure the retry completes it.
        Assert.Equal(!canRetry && what != "listing" ? null : "2", Catalogue.Rims[0].RimsByFolder[1] is { Model: not null, Texture: not null } ? "2" : null);
        Assert.False(Catalogue.CanRetry);
        Driver.Tap("10Card");
        Assert.Equal(["10", "10", "10", "10"], WheelCodes(0, shownOnly: true));
    }

    [Fact]
    public void A_saved_rim_that_cannot_be_had_keeps_its_entry_until_its_wheel_gets_another_and_a_restored_one_sits_on_its_wheel()
    {
        ServeFolder("RimIrani", Range);
        // A stalled listing keeps the build from ending, so the game can be left while the saved
        // rims are still waiting to be restored.
        Serve(ListingPath("RimIrani"), Answers.Stall);
        StartGame();
        // An entry holds a code, a wheel index and three numbers. Gone is not in the catalogue, 2
        // and 10 both claim wheel 1, where the later one wins, and x is no wheel index, so that
        // entry is dropped.
        Driver.Restart(scene => Save(scene, "Gone:0:9,9,9", "2:1:50,50,50", "10:1:1E-05,1.5E+07,-0.5", "9:x:0,0,0"));

        // Leaving before the rims are back writes nothing over them.
        Serve(ListingPath("RimIrani"), Answers.Text("""{"data":["2.jpg","2.glb","10.jpg","10.glb","9.png"]}"""));
        Driver.Restart();
        Assert.Equal(4, Driver.Services.Preferences.GetInt("RimCount"));
        WaitForRims();

        Assert.Equal(["Rim", "10", "Rim", "Rim"], WheelCodes(0));
        SceneObject restored = Places.RingPosition[1].Children.Single();
        // The three saved numbers do not move the rim: it sits at the origin of its wheel's
        // anchor.
        Assert.Equal(("10", Vector3.Zero), (restored.Name, restored.Transform.LocalPosition));
        Driver.Restart();
        WaitForRims();
        string[] entries = Entries();
        // Wheel 0 got no other rim, so the entry of the missing one is written back unchanged.
        Assert.Equal("Gone:0:9,9,9", entries[0]);
        Assert.StartsWith("10:1:", entries[1], StringComparison.Ordinal);
        Assert.Equal(12, entries.Length);

        OpenSheet();
        Driver.Tap("RimIraniTab");
        Driver.Tap("2Card");
        Driver.Tap("Confirm");
        Driver.Restart();
        // Rim 2 now sits on all four wheels, so the entry kept for Gone gives way to it.
        Assert.Equal(["2", "2", "2", "2"], Entries()[..4].Select(entry => entry.Split(':')[0]));
    }

    [Fact]
    public void A_count_of_saved_rims_spoilt_by_hand_reads_the_entries_there_are_and_is_put_right()
    {
        ServeFolder("RimIrani", Range);
        StartGame();
        WaitForRims();
        Driver.Restart(scene =>
        {
            Save(scene, "10:1:0,0,0");
            // One entry exists while the count claims 2,147,483,647, so loading has to end where
            // the entries do.
            scene.Services.Preferences.SetInt("RimCount", int.MaxValue);
        });
        WaitForRims();

        Assert.Equal(["Rim", "10", "Rim", "Rim"], WheelCodes(0));
        Driver.Restart();
        Assert.Equal(12, Driver.Services.Preferences.GetInt("RimCount"));
    }

    [Fact]
    public void A_listed_name_that_is_no_plain_file_name_is_skipped()
    {
        // The raw string leaves the backslashes to the JSON parser, which turns them into one
        // backslash and a control character. Eight of the nine names are bad, counting the empty
        // one and the null.
        Serve(ListingPath("RimIrani"), Answers.Text("""
            {"data":["../2.jpg", "..", "a\\b.glb", "/etc/3.glb", "C:4.jpg", "5\u0007.jpg", "", null, "6.jpg"]}
            """));
        Serve(FilePath("RimIrani", "6.jpg"), Answers.Bytes(Picture));
        StartGame();
        WaitForRims();

        Assert.Equal(["6"], Catalogue.Rims[0].RimsByFolder.Select(rim => rim.CodeNumber));
        Assert.Equal(8, Driver.Log.Warnings.Count(line => line.StartsWith("[RimComponent] Skipped the name ", StringComparison.Ordinal)));
        Assert.Equal([$"GET {FilePath("RimIrani", "6.jpg")}"], Server.Requests.Select(request => Uri.UnescapeDataString(request.Line)).Where(line => line.Contains("uploads", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("OpenWheels", "RimIraniTab")]
    [InlineData("OpenParts", "FLightTab")]
    public void A_steady_frame_over_a_list_of_downloads_allocates_nothing(string sheet, string tab)
    {
        ServeFolder("RimIrani", Range);
        StartGame();
        WaitForRims();
        Driver.Tap(sheet);
        // The waits let the sheet and the tab settle before measuring, so that the work of opening
        // them is not counted.
        Driver.Wait(0.3f);
        Driver.ScrollTo(tab);
        Driver.Tap(tab);
        Driver.Wait(0.5f);

        Assert.Equal(0, Allocations.OfRepeating(() => Driver.Step(30)));
    }

    private static void Save(Scene scene, params string[] entries)
    {
        scene.Services.Preferences.SetInt("RimCount", entries.Length);
        for (int i = 0; i < entries.Length; i++)
            scene.Services.Preferences.SetString($"Rim_{i}", entries[i]);
    }

    private string[] Entries() =>
        [.. Enumerable.Range(0, Driver.Services.Preferences.GetInt("RimCount")).Select(i => Driver.Services.Preferences.GetString($"Rim_{i}"))];

    /// <summary>
    /// "error" sends a list along with its error text, and that list must not replace the stored
    /// one. "stall" is reached through the last arm.
    /// </summary>
    private static RequestDelegate Failing(string how) => how switch
    {
        "500" => Answers.Text("", StatusCodes.Status500InternalServerError),
        "404" => Answers.Text("", StatusCodes.Status404NotFound),
        "html" => Answers.Text("<html><body>Down for maintenance</body></html>"),
        "error" => Answers.Text("""{"data":["2.jpg"],"error":"The folder is being rebuilt."}"""),
        "hang up" => Answers.HangUp,
        "break off" => Answers.BreakOff(Model),
        _ => Answers.Stall,
    };

    /// <summary>Runs the clock out on the stalled request, and again now and then until the build is over, however slow the machine.</summary>
    private void RunOutOfTime(string path)
    {
        // The clock may move only once the stalled request has arrived. The listing was already
        // asked for once in the good run, so it takes a second request; a file takes its first.
        Driver.WaitUntil(() => Asked(path) > (path.Contains("list-files", StringComparison.Ordinal) ? 1 : 0));
        int frames = 0;
        Driver.WaitUntil(() =>
        {
            if (frames++ % 120 == 0)
                Clock.Advance(TimeSpan.FromSeconds(31));

            return !Catalogue.IsBuilding;
        });
    }

    /// <summary>
    /// A missing panel does not match the pattern, so the wait also lasts until the panel exists.
    /// </summary>
    private void WaitForRims() => Driver.WaitUntil(() => !Catalogue.IsBuilding && Catalogue.LoadingPanel is { IsActive: false });

    private void OpenSheet()
    {
        Driver.Tap("OpenWheels");
        Driver.Wait(0.3f);
    }

    /// <summary>
    /// Each car owns four anchors in a row, so car 2 has 8 to 11. The last child is the rim fitted
    /// latest; hidden ones count unless shownOnly is set. A rim without a code gives its template
    /// name, and an empty anchor gives "".
    /// </summary>
    private string[] WheelCodes(int car, bool shownOnly = false) =>
    [
        .. Places.RingPosition[(car * 4)..((car * 4) + 4)]
            .Select(anchor => anchor.Children.LastOrDefault(rim => rim.IsActive || !shownOnly))
            .Select(rim => rim is null ? "" : PlacedPart.CodeOf(rim) is { Length: > 0 } code ? code : PlacedPart.TemplateName(rim.Name)),
    ];
}
