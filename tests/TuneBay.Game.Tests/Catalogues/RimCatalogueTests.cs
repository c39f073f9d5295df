using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Catalogues;

public sealed class RimCatalogueTests : DownloadTest
{
    private static readonly (string Name, byte[] Bytes)[] Range =
        [("2.jpg", Picture), ("2.glb", Model), ("10.jpg", Picture), ("10.glb", Model), ("9.png", Picture)];

    public static TheoryData<string, string, bool> Failures => new()
    {
        // What fails, how it fails, and whether the rims can be fetched again.
        { "listing", "500", true },
        { "listing", "404", false },
        { "listing", "html", true },
        { "listing", "error", true },
        { "listing", "hang up", true },
        { "listing", "break off", true },
        { "listing", "stall", true },
        { "model", "500", true },
        { "model", "404", false },
        { "model", "hang up", true },
        { "model", "break off", true },
        { "model", "stall", true },
        { "model", "corrupt", true },
        { "thumbnail", "html", true },
    };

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
        Assert.Equal(["2-14", "10-15"], Cart);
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

        Assert.All(Range.Select(file => FilePath("RimIrani", file.Name)).Where(path => !path.EndsWith(".png", StringComparison.Ordinal)),
            path => Assert.Equal(1, Asked(path)));
        Assert.Equal(0, Asked(FilePath("RimIrani", "9.png")));
    }

    private void WaitForRims() => Driver.WaitUntil(() => !Catalogue.IsBuilding && Catalogue.LoadingPanel is { IsActive: false });

    private void OpenSheet()
    {
        Driver.Tap("OpenWheels");
        Driver.Wait(0.3f);
    }

    private string[] WheelCodes(int car, bool shownOnly = false) =>
    [
        .. Places.RingPosition[(car * 4)..((car * 4) + 4)]
            .Select(anchor => anchor.Children.LastOrDefault(rim => rim.IsActive || !shownOnly))
            .Select(rim => rim is null ? "" : PlacedPart.CodeOf(rim) is { Length: > 0 } code ? code : PlacedPart.TemplateName(rim.Name)),
    ];
}
