namespace TuneBay.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(50, new[] { 5, 27, 41 }, new[] { 15, 13, 19 })]
    [InlineData(50, new[] { 5, 500, 505 }, new[] { 15, 0, 15 })]
    [InlineData(0, new[] { 5, 10 }, new[] { 0, 0 })]
    public void Frames_keep_to_the_rate_and_never_rush_to_catch_up(int rate, int[] frameEnds, int[] rests)
    {
        var pacer = new FramePacer();

        Assert.Equal(rests, frameEnds.Select(end => pacer.RestAfterFrame(TimeSpan.FromMilliseconds(end), rate).Milliseconds).ToArray());
    }
}
