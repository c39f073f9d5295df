/*
 * Checks which names FileNames accepts as a single file inside a folder, and how it quotes a name
 * for display.
 */
using TuneBay.Engine.Storage;

namespace TuneBay.Engine.Tests.Storage;

public sealed class FileNamesTests
{
    /// <summary>
    /// Only "." and ".." themselves are refused for their dots, so "..png" passes; either slash, a
    /// colon or a control character refuses a name on any system.
    /// </summary>
    [Theory]
    [InlineData("12_Thumb.png", true)]
    [InlineData("WS07(0.35,0.2,1) b.jpg", true)]
    [InlineData("..png", true)]
    [InlineData("", false)]
    [InlineData(".", false)]
    [InlineData("..", false)]
    [InlineData("../1.png", false)]
    [InlineData("a/1.png", false)]
    [InlineData("a\\1.png", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:1.png", false)]
    [InlineData("1.png\0.txt", false)]
    [InlineData("1\n.png", false)]
    public void Only_a_name_directly_inside_a_folder_is_plain(string name, bool isPlain) => Assert.Equal(isPlain, FileNames.IsPlain(name));

    [Fact]
    public void A_name_is_shown_with_its_control_characters_written_out() =>
        Assert.Equal("'a\\u000ab'", FileNames.Quoted("a\nb"));
}
