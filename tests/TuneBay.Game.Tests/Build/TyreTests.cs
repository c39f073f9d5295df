/*
 * Checks tyres, which are fitted by a tap alone and kept in saveData.json as a list of objects
 * with a parent index. Some tests tap a card and restart; others write a file of their own through
 * StartWith and load the garage again. Both compare the result with the factory tyres, read
 * through the Tyres property.
 */
using System.Text;
using System.Text.Json.Nodes;
using TuneBay.Game.Build;
using TuneBay.Scenes;

namespace TuneBay.Game.Tests.Build;

public sealed class TyreTests : PartsTest
{
    private string FilePath => Driver.Services.Data.PathOf("saveData.json");

    /// <summary>
    /// Gives one string per anchor: empty for a bare anchor, and names joined by '+' if two tyres
    /// were left on one, which would fail the comparisons.
    /// </summary>
    private string[] Tyres =>
        [.. Registry._Position.TirePosition.Select(anchor => MainSaveAndLoad.RemoveCloneTag(string.Join('+', anchor.Children)))];

    [Fact]
    public void A_tap_changes_the_shown_car_for_good_with_no_row_and_nothing_to_revert()
    {
        string[] factory = Tyres;
        Show("Meridan");
        OpenSheet("OpenWheels");
        ScrollAndTap("TY-04Card");

        // Each car has four anchors in a row, so Meridan, the second car, owns indexes 4 to 7.
        string[] expected = [.. factory[..4], "TY-04", "TY-04", "TY-04", "TY-04", .. factory[8..]];
        Assert.Equal(expected, Tyres);
        Assert.Null(Driver.Scene.Find("Revert"));
        Assert.Empty(RowLabels);
        var entry = JsonNode.Parse(
            """
            { "name": "TY-04", "position": { "x": 0, "y": 0, "z": 0 }, "rotation": { "x": 0, "y": 0, "z": 0, "w": 1 },
              "scale": { "x": 1, "y": 1, "z": 1 }, "prefabName": "TY-04", "parentIndex": 5 }
            """);
        Assert.True(JsonNode.DeepEquals(entry, JsonNode.Parse(File.ReadAllText(FilePath))!["objects"]![5]));

        Restart();
        Assert.Equal(expected, Tyres);
        Assert.Empty(Driver.Log.Warnings);
    }

    [Fact]
    public void The_list_opens_on_the_fitted_tyre_even_the_first_time()
    {
        OpenSheet("OpenWheels");
        ScrollAndTap("TY-06Card");
        Restart();

        OpenSheet("OpenWheels");

        // No scroll comes before this, so the list itself must have opened where the fitted tyre
        // can be reached.
        Driver.Reach("TY-06Card");
    }

    [Fact]
    public void Each_anchor_takes_its_last_usable_entry_and_the_rest_are_reported()
    {
        string[] factory = Tyres;
        // Index 1 is named twice and the later entry wins, with its clone tag and trailing space
        // ignored. The unknown prefab leaves anchor 2 bare, while anchors without an entry keep
        // their factory tyre.
        StartWith(
            """
            { "objects": [
              { "name": "first", "prefabName": "TY-03", "parentIndex": 1 },
              { "name": "second", "prefabName": "TY-04(Clone) ", "parentIndex": 1, "scale": { "x": 2, "y": 2, "z": 2 } },
              { "name": "lost", "prefabName": "Unknown", "parentIndex": 2 },
              { "name": "stray", "prefabName": "TY-03", "parentIndex": -1 } ] }
            """);

        Assert.Equal([factory[0], "second", "", .. factory[3..]], Tyres);
        Assert.Equal(new Vector3(2), Registry._Position.TirePosition[1].Children[0].Transform.LocalScale);
        Assert.Equal([SecondRetryManager, "Prefab not found in Components: Unknown", "Invalid parent index: -1"], Driver.Log.Warnings);
    }

    /// <summary>
    /// The cases run from empty and cut-off text through nulls to values that parse as JSON but
    /// cannot be used, such as 1e99, which is beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "objects": [ { "name": "TY-0""")]
    [InlineData("""{ "objects": null }""")]
    [InlineData("""{ "objects": [ null ] }""")]
    [InlineData("""{ "objects": [ { "prefabName": null } ] }""")]
    [InlineData("""{ "objects": [ { "prefabName": "TY-03", "scale": { "x": 1e99 } } ] }""")]
    [InlineData("""{ "objects": [ { "prefabName": "TY-03", "rotation": { "w": 0 } } ] }""")]
    public void An_unreadable_file_is_set_aside_before_anything_can_overwrite_it(string text)
    {
        string[] factory = Tyres;
        StartWith(text);

        Assert.StartsWith("saveData.json cannot be read", Assert.Single(Driver.TakeErrors()));
        Assert.Equal(factory, Tyres);
        // A further run gives the game the chance to save, after which the rejected text must
        // still be in the .unreadable copy.
        Restart();
        Assert.Equal(text, File.ReadAllText(FilePath + ".unreadable"));
    }

    private void StartWith(string file)
    {
        Driver.Services.Data.Write(FilePath, Encoding.UTF8.GetBytes(file));
        Driver.Host.LoadScene(GameScenes.Garage);
        Driver.Step(3);
    }
}
