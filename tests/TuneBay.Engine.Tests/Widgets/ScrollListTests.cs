/*
 * Checks a scrolling list that shows thousands of rows with a handful of cells. The test class is
 * itself the data source: the list asks it for the row count and has it fill cells, which it names
 * after their rows so that the driver can find them. The constructor builds the list and starts
 * the driver, and Dispose ends it, once for each test. Taps are collected by row name, and fills
 * are counted to show how cells are reused.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Engine.World;
using TuneBay.Testing;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Engine.Tests.Widgets;

public sealed class ScrollListTests : ScrollListDataSource, IDisposable
{
    /// <summary>
    /// A cell of 90 and a gap of 10. The list is four of these wide, so four rows are in view at
    /// rest.
    /// </summary>
    private const float Pitch = 100;

    private readonly GameDriver driver;
    private readonly ScrollList list;
    private readonly List<string> tapped = [];
    private int rows = 5000;
    private int fills;

    public ScrollListTests()
    {
        SceneObject template = Widget("Cell", new Box()).With(new Cell());
        // The callback is given the button that was clicked, so one binding on the template serves
        // the cells made from it.
        template.Add(new Button()).Clicked.Bind(cell => tapped.Add(cell.Owner.Name));
        list = Widget("List", new Box { Width = 4 * Pitch, Height = 90 })
            .Add(new ScrollList { CellTemplate = template, CellSize = new Vector2(90), Gap = 10, DataSource = this });
        driver = GameDriver.Start(scene => scene.Add(Widget("Screen", new Box(), list)).Add(new Canvas()));
    }

    int ScrollListDataSource.GetItemCount() => rows;

    void ScrollListDataSource.SetCell(ScrollListCell cell, int index)
    {
        fills++;
        ((Cell)cell).Owner.Name = $"Row {index}";
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_long_list_reuses_a_few_cells_and_fills_each_row_once_as_it_comes_into_view()
    {
        for (int i = 0; i < 10; i++)
            driver.Wheel(driver.Reach("List"), notches: -2);

        driver.Tap("Row 21");

        Assert.Equal(["Row 21"], tapped);
        Assert.Equal(20 * Pitch, list.Offset, 0.01f);
        Assert.Equal(5, list.Owner.Children.Count);
        // Rows 0 to 4 are filled at the start and rows 5 to 24 once each while scrolling. Twenty
        // notches move the list twenty rows.
        Assert.Equal(5 + 20, fills);
        // Row 24 has a cell, but it begins at 400, just past the right edge, and so cannot be
        // tapped.
        Assert.ThrowsAny<InvalidOperationException>(() => driver.Tap("Row 24"));
    }

    [Fact]
    public void A_drag_is_never_a_tap_but_a_trembling_press_is()
    {
        Vector2 start = driver.Reach("Row 2");
        driver.Drag(start, new Vector2(-3, 2));
        Assert.Equal(["Row 2"], tapped);

        driver.Press(start);
        // Going 40 away makes this a drag for good; coming back to the start does not turn it into
        // a tap.
        driver.MoveTo(start - new Vector2(40, 0));
        driver.MoveTo(start);
        driver.Release(start);
        Assert.Single(tapped);
    }

    [Fact]
    public void A_flick_coasts_and_a_press_catches_the_list_without_choosing_a_row()
    {
        driver.Drag("Row 2", new Vector2(-200, 0));
        driver.Step(10);
        // The finger covered 200, and anything beyond that is coasting.
        Assert.InRange(list.Offset, 300, 450);

        driver.Tap("List");
        float caught = list.Offset;
        driver.Wait(1);

        Assert.Equal(caught, list.Offset);
        Assert.Empty(tapped);
    }

    [Fact]
    public void The_list_springs_back_from_its_ends_and_a_reload_shows_a_shorter_one()
    {
        driver.Drag("Row 0", new Vector2(300, 0));
        Assert.True(list.Offset < 0);
        driver.Wait(1);
        Assert.Equal(0, list.Offset);

        driver.Wheel(driver.Reach("List"), notches: -50);
        rows = 2;
        list.Reload();
        driver.Step();

        // Cells left over from the longer list may remain as inactive children, so they are
        // filtered out.
        Assert.Equal(["Row 0", "Row 1"], list.Owner.Children.Where(cell => cell.IsActive).Select(cell => cell.Name));
        driver.Tap("Row 0");
    }

    [Fact]
    public void A_second_finger_does_not_throw_a_held_list_about()
    {
        const long Finger = 1;
        Vector2 first = driver.Reach("Row 3");
        Vector2 second = driver.Reach("Row 1");
        driver.Press(first);
        driver.MoveTo(first - new Vector2(20, 0));
        // Holding still shows that the list stays under the finger and does not coast.
        driver.Wait(0.5f);

        driver.Host.Input.Press(Finger, second);
        driver.Host.Input.Move(Finger, second - new Vector2(10, 0));
        driver.Step(2);
        driver.MoveTo(first - new Vector2(30, 0));

        // Just the first finger's 30 counts; the second finger's 10 must not be added.
        Assert.Equal(30, list.Offset);
    }

    [Fact]
    public void A_data_source_may_hide_its_list_while_it_is_being_asked()
    {
        // The copy is made before the data source is changed, so the list beside the hidden one
        // does not get the Hider.
        list.Owner.Clone(list.Owner.Parent);
        list.DataSource = new Hider(list.Owner);
        driver.Step();

        Assert.False(list.IsRunning);
    }

    private sealed class Hider(SceneObject widget) : ScrollListDataSource
    {
        public int GetItemCount()
        {
            widget.IsActive = false;
            return 0;
        }

        /// <summary>
        /// With a count of zero there is no row to fill, so a call here fails the test.
        /// </summary>
        public void SetCell(ScrollListCell cell, int index) => throw new InvalidOperationException("The list is empty.");
    }

    private sealed class Cell : Component, ScrollListCell;
}
