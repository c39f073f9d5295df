/*
 * Checks that a label which keeps its shapes can change between texts shaped beforehand without
 * allocating managed memory.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Tests.Widgets;

public sealed class LabelTests
{
    [Fact]
    public void A_read_out_shows_the_texts_that_it_shaped_ahead_without_allocating()
    {
        string[] figures = ["1", "2", "3"];
        Label readOut = new SceneObject("ReadOut").Add(new Label { KeepsShapes = true, Text = "0" });
        readOut.ShapeAhead(figures);
        // Shapes the starting text before the measurement, so that its cost is not counted.
        _ = readOut.Shaped;

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string figure in figures)
        {
            readOut.Text = figure;
            _ = readOut.Shaped;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("3", readOut.Text);
    }
}
