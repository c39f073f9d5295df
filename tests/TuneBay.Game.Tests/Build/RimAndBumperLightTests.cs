/*
 * Checks how rims and the back bumper light are previewed, put back and confirmed, and what is
 * logged for a rim that cannot be shown. The constructor swaps the rim and light catalogues for
 * small ones, so both theories pick known records by row number. Results are read from the codes
 * on the anchors, the row labels and the log.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Tests.Build;

public sealed class RimAndBumperLightTests : PartsTest
{
    public RimAndBumperLightTests()
    {
        SceneObject model = new("Model") { IsActive = false };
        Registry.rimComponentHybrid!.Rims = [Category("RimIrani"), Category("Ghalpagh")];
        Registry.backBumperLightComponentsByCarHybrid!.BackBumperLightByCars[0] =
            new(Driver.Find("Shell").Parent, model, Lamp, [new BackBumperLight { CodeNumber = "BBL" }]);

        // Row 0 has a model and row 1 has none, so row 1 brings out the null-model messages and
        // row 5 is past the last index, 1.
        Rim Category(string folder) => new()
        {
            FolderNameInVessmark = folder,
            RimsByFolder = [new() { CodeNumber = "R1", Model = model }, new() { CodeNumber = "R2" }],
        };
    }

    private SceneObject Lamp => Registry._Position.BBLightPositionByCar[0];

    [Theory]
    [InlineData(Item.Type.Rim13, false, "R1-17-Bronze")]
    [InlineData(Item.Type.Ghalpagh13, true, "R1")]
    [InlineData(Item.Type.BBumperLight, false, "BBL")]
    [InlineData(Item.Type.BBumperLight, true, "BBL")]
    public void Each_confirmation_makes_a_row_whether_or_not_the_anchors_were_empty(Item.Type kind, bool areEmpty, string label)
    {
        // Size and material are set for all four cases, yet just the Rim13 label carries them:
        // "R1-17-Bronze" against plain "R1" or "BBL".
        Parts.CurrentRimScaleText = new SceneObject("Size").Add(new Label { Text = "17" }).Owner;
        Parts.materialManager!.CurrentMaterialButtonName = "Bronze";
        // A rim goes on the first four ring positions, a bumper light on one lamp anchor.
        SceneObject[] anchors = kind == Item.Type.BBumperLight ? [Lamp] : Registry._Position.RingPosition[..4];
        foreach (SceneObject anchor in anchors.Where(_ => areEmpty))
            anchor.Children[0].Destroy();

        Driver.Step();
        Select(kind, 0);
        Parts.UnConfirmed();
        // After the revert an emptied anchor shows nothing, while a factory part shows as the
        // empty code.
        Assert.All(anchors, anchor => Assert.Equal(areEmpty ? [] : [""], CodesOn(anchor, shownOnly: true)));

        // Confirming the same part twice adds two rows but must still leave one child on each
        // anchor.
        for (int times = 0; times < 2; times++)
        {
            Select(kind, 0);
            Parts.Confirmed();
        }

        Assert.Equal([label, label], RowLabels);
        Assert.All(anchors, anchor => Assert.Equal([label.Split('-')[0]], CodesOn(anchor, shownOnly: true)));
        Assert.All(anchors, anchor => Assert.Single(anchor.Children));
        Assert.All(Registry._Position.RingPosition[4..], anchor => Assert.Equal([""], CodesOn(anchor)));
    }

    [Theory]
    [InlineData(Item.Type.Rim14, 0, "Rim with FolderNameInVessmark 'RimVossen' not found for Rim14!")]
    [InlineData(Item.Type.Rim13, 5, "Invalid RimsByFolder index: 5. Max: 1 for RimIrani")]
    [InlineData(Item.Type.Rim13, 1, "Rim model is null!")]
    [InlineData(Item.Type.Ghalpagh13, 1, "Rim model is null for Ghalpagh13!")]
    public void A_rim_that_cannot_be_shown_says_why(Item.Type kind, int row, string text)
    {
        Select(kind, row);

        // Errors and warnings are joined, so the text may come from either but must be the sole
        // message.
        Assert.Equal([text], Driver.TakeErrors().Concat(Driver.Log.Warnings));
        Assert.False(Parts.HasPreview);
    }
}
