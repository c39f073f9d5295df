/*
 * Checks how list cells pass a record and its row on to the Item beside them, and what they log
 * when a record, an Item or an icon is missing. Make builds a complete cell for the tests that
 * need one, while the last test adds bare cells on purpose. xUnit creates the class anew for each
 * test, so each has its own driver and log.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Tests.Content;

public sealed class CellTests : IDisposable
{
    private readonly GameDriver driver = GameDriver.Start(_ => { });

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_reused_cell_drops_the_last_icon_but_keeps_its_row_when_given_no_record()
    {
        (WhiteStickerCell cell, Item item) = Make<WhiteStickerCell>();
        cell.ConfigureCell(new WhiteStickers { decalTexture = new Texture(2, 2) }, 3);
        Assert.NotNull(cell.iconImage!.Sprite);

        // A record without a texture clears the icon and still moves the item to row 4. The null
        // record after it only logs an error, so the item stays at 4 instead of going to 5.
        cell.ConfigureCell(new WhiteStickers(), 4);
        cell.ConfigureCell(null, 5);

        Assert.Equal((null, Item.Type.WhiteStickers, 4), (cell.iconImage.Sprite, item._Type, item.Index));
        Assert.Equal(["[WhiteStickerCell] Data is NULL at index 5"], driver.TakeErrors());
    }

    [Theory]
    [InlineData(RimCategory.RimVossen, Item.Type.Rim14)]
    [InlineData(RimCategory.Ghalpagh, Item.Type.Ghalpagh13)]
    [InlineData((RimCategory)9, Item.Type.Rim13)]
    public void A_rim_cell_takes_its_kind_from_the_category(RimCategory category, Item.Type kind)
    {
        (RimCell cell, Item item) = Make<RimCell>();
        // The record is empty and the row is 0 in each case, so the category alone decides the
        // kind.
        cell.ConfigureCell(new RimsByFolder(), 0, category);

        Assert.Equal(kind, item._Type);
    }

    [Fact]
    public void Only_a_verbose_cell_reports_a_broken_template_for_every_row()
    {
        // Both cells lack an Item and an icon, but AntenCell logs one line where SideMirrorCell
        // logs two errors and a warning.
        driver.Scene.Add("Plain").Add(new AntenCell()).ConfigureCell(new Anten(), 1);
        driver.Scene.Add("Verbose").Add(new SideMirrorCell()).ConfigureCell(new SideMirror(), 2);

        Assert.Equal(
            [
                "[AntenCell] Item script NOT found!",
                "[SideMirrorCell] Item script NOT found on Verbose!",
                "[SideMirrorCell] itemScript is NULL at index 2!",
            ],
            driver.TakeErrors());
        Assert.Equal(["[SideMirrorCell] iconImage is NULL!"], driver.Log.Warnings);
    }

    /// <summary>
    /// The Item sits on an inactive child, so the cell has to search hidden objects too. The widget
    /// joins the scene last, when its parts are all in place.
    /// </summary>
    private (T Cell, Item Item) Make<T>()
        where T : ListCell, new()
    {
        var widget = new SceneObject("Cell");
        Item item = new SceneObject("Hidden", widget) { IsActive = false }.Add(new Item());
        T cell = widget.Add(new T { iconImage = widget.Add(new Image()) });
        driver.Scene.Add(widget);
        return (cell, item);
    }
}
