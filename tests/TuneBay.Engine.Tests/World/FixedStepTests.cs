/*
 * Checks how many fixed steps the host runs in each frame when frame lengths vary. A StepCounter
 * tallies fixed updates and, at each update, stores the tally and starts again from zero, so Steps
 * holds one number per frame. Each test clears that list after start-up and then feeds the host
 * its own frame lengths.
 */
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.World;

public sealed class FixedStepTests
{
    [Theory]
    [InlineData(30, 2, 2)]
    [InlineData(60, 1, 1)]
    [InlineData(144, 0, 1)]
    public void A_second_has_sixty_steps_at_any_frame_rate(int framesPerSecond, int fewestInAFrame, int mostInAFrame)
    {
        using var driver = GameDriver.Start(scene => scene.Add("Counter").Add(new StepCounter()));
        var counter = driver.Get<StepCounter>();
        counter.Steps.Clear();
        for (int frame = 0; frame < framesPerSecond * 3; frame++)
            driver.Host.Step(1f / framesPerSecond);

        // Three seconds at sixty steps each make 180, however they fall: two in each frame at 30
        // frames a second, none or one at 144.
        Assert.Equal(180, counter.Steps.Sum());
        Assert.Equal(fewestInAFrame, counter.Steps.Min());
        Assert.Equal(mostInAFrame, counter.Steps.Max());
    }

    [Fact]
    public void After_a_stall_physics_catches_up_a_few_steps_and_lets_the_rest_go()
    {
        using var driver = GameDriver.Start(scene => scene.Add("Counter").Add(new StepCounter()));
        var counter = driver.Get<StepCounter>();
        counter.Steps.Clear();
        driver.Host.Step(2);
        driver.Host.Step(1f / 60);

        // Two seconds owe 120 steps. The short frame afterwards runs a single one, so the surplus
        // was dropped and not carried over.
        Assert.Equal([FrameClock.MostFixedSteps, 1], counter.Steps);
    }

    /// <summary>Counts the fixed steps that come before each update.</summary>
    private sealed class StepCounter : Component
    {
        private int sinceUpdate;

        public List<int> Steps { get; } = [];

        protected override void OnFixedUpdate() => sinceUpdate++;

        protected override void OnUpdate()
        {
            Steps.Add(sinceUpdate);
            sinceUpdate = 0;
        }
    }
}
