/*
 * Plays the game at random from a seed and fails on a logged error, a lost task fault or a screen
 * without a way out. The random-play tests go through Play, which gives the monkey and its window
 * one Random and sends the game to the demo shop that the class owns. The remaining test checks
 * the WayOut helper itself, by walking back to the garage and then blocking the screen on purpose.
 */
using TuneBay.Desktop;

namespace TuneBay.Game.Tests.Monkey;

/// <summary>A <see cref="Monkey"/> in the real game, against the demo shop as the program runs it.</summary>
public sealed class MonkeyTests : IDisposable
{
    private readonly BuiltInShop shop = new(new RecordingLog());

    public void Dispose() => shop.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_few_minutes_of_random_play_meet_no_fault_and_never_a_screen_without_a_way_out(int seed) => Play(seed, minutes: 2);

    /// <summary>
    /// Run on its own, with the seed in the variable MONKEY_SEED or else one of the clock's. One frame in ten is drawn through the
    /// real renderer.
    /// </summary>
    [Fact(Explicit = true)]
    public void An_hour_of_random_play_meets_no_fault_and_never_a_screen_without_a_way_out() => Play(
        int.TryParse(Environment.GetEnvironmentVariable("MONKEY_SEED"), out int seed) ? seed : Environment.TickCount, minutes: 60, drawEvery: 10);

    [Fact]
    public void The_ways_back_lead_to_the_garage_and_a_cover_that_never_goes_is_a_screen_without_one()
    {
        using var driver = GameDriver.StartGame();
        driver.Tap("Drive");
        driver.Wait(0.5f);
        // One press is enough, because GoBack stops as soon as all four dock buttons can be
        // pressed.
        Assert.Equal(["CloseMapSelection"], WayOut.GoBack(driver));
        driver.Tap("OpenParts");
        // The open parts sheet leaves the dock within reach, so GoBack has nothing to press.
        Assert.Empty(WayOut.GoBack(driver));

        SceneObject cover = driver.Scene.Objects(includeInactive: true).Single(panel => panel.Name == "SceneLoadingPanel");
        cover.IsActive = true;
        driver.Step();
        // Nothing takes the forced cover down, so Expect steps the game past 30 s of game time and
        // 2 s of real time before it throws.
        Assert.StartsWith("No way out", Assert.Throws<InvalidOperationException>(() => WayOut.Expect(driver)).Message, StringComparison.Ordinal);
        cover.IsActive = false;
        WayOut.Expect(driver);
    }

    private void Play(int seed, double minutes, int drawEvery = 0)
    {
        var random = new Random(seed);
        // Locals are disposed in reverse order, so the game ends before the window disposes the
        // device it draws with.
        using var window = new MonkeyWindow(random, drawEvery);
        using var driver = GameDriver.StartGame(services => window.Take(services with { Settings = shop.StandIn(services.Settings) }));
        var monkey = new Monkey(driver, random, window);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            // Two minutes become 120 s, less than the 300 s between progress reports.
            monkey.Play(minutes * 60, line => TestContext.Current.TestOutputHelper?.WriteLine(line));
        }
        finally
        {
            // Written on failure too, since the seed is needed to play the same run again.
            TestContext.Current.TestOutputHelper?.WriteLine($"""
                Seed {seed}: {monkey.Played / 60:F1} minutes of game time in {watch.Elapsed.TotalMinutes:F1} minutes, {monkey.Moves} moves, {monkey.Starts} starts of the game.
                Moves in each scene: {string.Join(", ", monkey.Scenes.Select(scene => $"{scene.Key} {scene.Value}"))}.
                {monkey.Pressed.Count} controls pressed: {string.Join(", ", monkey.Pressed.OrderByDescending(control => control.Value).Select(control => $"{control.Key} {control.Value}"))}.
                Warnings: {string.Join("\n", monkey.Warnings)}
                """);
        }
    }
}
