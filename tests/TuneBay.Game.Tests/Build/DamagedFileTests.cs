namespace TuneBay.Game.Tests.Build;

/// <summary>
/// One stored file of each kind damaged in one way, with the game started on the rest as a user left it. The endurance program
/// damages every file in every way.
/// </summary>
public sealed class DamagedFileTests(FilledDataFolder folder) : IClassFixture<FilledDataFolder>
{
    [Theory]
    [InlineData("preferences.json", "wrong types")]
    [InlineData("saveData.json", "cut short")]
    [InlineData("StickerSaveData.json", "random bytes")]
    [InlineData("RimIrani/_cache.json", "empty")]
    [InlineData("BlackStickers/_cache.json", "wrong types")]
    [InlineData("RimIrani/2101.glb.encrypted", "random bytes")]
    [InlineData("Brisa_FLight/3102.png.encrypted", "cut short")]
    [InlineData("BlackStickers/BS01.png.encrypted", "empty")]
    [InlineData("Music/1.mp3", "random bytes")]
    public void The_game_says_so_stays_usable_and_keeps_every_other_file(string file, string damage)
    {
        Assert.Contains(file, folder.Files);

        Assert.Empty(folder.Damage(file, StoredFileDamage.All.Single(way => way.Name == damage).Apply));
    }
}
