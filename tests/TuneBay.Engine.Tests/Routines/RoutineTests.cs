/*
 * Checks how routines, awaits and animators behave as frames pass, in a scene that holds one
 * Script object. Tests that need work to begin inside a frame hand a callback to Script.Next or
 * Script.AtQuit; the others start it directly. The driver then moves time on, and the test
 * compares what the routine recorded or moved.
 */
using TuneBay.Engine.Animation;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Tests.World;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly GameDriver driver = GameDriver.Start(scene => scene.Add("Script").Add(new Script()));

    private Script Script => driver.Get<Script>();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Each_wait_ends_in_the_frame_that_it_promises()
    {
        List<long> frames = [];
        // The callback runs in the next frame, so offsets are counted from there and the first
        // entry is 0.
        long first = driver.Host.Time.Frame + 1;
        IEnumerable<Wait> Inner() => [Wait.NextFrame, Wait.NextFrame];
        IEnumerable<Wait> Steps()
        {
            // Functions, so that a wait is made only when the loop reaches it. Wait.For starts
            // Inner as it is made; in a plain array Inner would start at offset 0 instead of 40.
            Func<Wait>[] waits =
            [
                () => Wait.EndOfFrame,
                () => Wait.NextFrame,
                () => Wait.Seconds(0.5f),
                () => Wait.Until(() => driver.Host.Time.Frame - first >= 40),
                () => Wait.For(Script.StartRoutine(Inner())),
            ];
            foreach (Func<Wait> wait in waits)
            {
                frames.Add(driver.Host.Time.Frame - first);
                yield return wait();
            }

            frames.Add(driver.Host.Time.Frame - first);
        }

        Script.Next = () => Script.StartRoutine(Steps());
        driver.Wait(1);

        // EndOfFrame resumes at the same offset 0 and NextFrame at 1. Half a second takes 30
        // frames, 1 to 31, Until lets go at 40, and the two waits of Inner hold the outer routine
        // for three frames, 40 to 43.
        Assert.Equal([0, 0, 1, 31, 40, 43], frames);
    }

    [Fact]
    public void A_stall_counts_in_full_only_towards_real_time()
    {
        Routine game = Script.StartRoutine([Wait.Seconds(1)]);
        Routine real = Script.StartRoutine([Wait.RealSeconds(1)]);
        // A single frame of two seconds ends the real wait, while game time moves on by less than
        // the one second asked for.
        driver.Host.Step(2);

        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));
    }

    [Fact]
    public void A_routine_ends_with_its_object_and_cleans_up()
    {
        Transform target = Script.Transform;
        IEnumerable<Wait> StepAside()
        {
            try
            {
                target.LocalPosition = Vector3.One;
                yield return Wait.Seconds(1);
            }
            finally
            {
                target.LocalPosition = Vector3.Zero;
            }
        }

        Routine routine = Script.StartRoutine(StepAside());
        driver.Step(3);
        Assert.NotEqual(Vector3.Zero, target.LocalPosition);

        // This has to end the routine at once, finally block included, as no frame is stepped
        // before the asserts.
        Script.Owner.IsActive = false;

        Assert.False(routine.IsRunning);
        Assert.Equal(Vector3.Zero, target.LocalPosition);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_once_and_the_others_go_on()
    {
        static IEnumerable<Wait> Faulty()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("Boom");
        }

        Routine faulty = Script.StartRoutine(Faulty());
        Script.StartRoutine(Tweens.Slide(driver.Host.Time, Script.Transform, Vector3.One, seconds: 0.2f));
        driver.Wait(0.25f);

        Assert.False(faulty.IsRunning);
        Assert.Contains("Boom", Assert.Single(driver.TakeErrors()));
        Assert.Equal(Vector3.One, Script.Transform.LocalPosition);
    }

    [Fact]
    public void An_await_resumes_on_the_main_thread_but_never_after_its_scene_has_ended()
    {
        List<int> threads = [];
        var late = new TaskCompletionSource();
        Script.Next = async () =>
        {
            await Task.Run(() => Thread.Sleep(5));
            threads.Add(Environment.CurrentManagedThreadId);
            await late.Task;
            threads.Add(0);
        };
        driver.WaitUntil(() => threads.Count > 0);

        // Taken before the load, because the token in question belongs to the scene that is about
        // to end.
        CancellationToken ending = driver.Scene.Ending;
        driver.Host.LoadScene("Test");
        driver.Step();
        // The second await completes only now that its scene is gone; if it resumed, a 0 would
        // follow the thread's number in the list.
        late.SetResult();
        driver.Step(2);

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.True(ending.IsCancellationRequested);
    }

    [Fact]
    public void An_await_begun_as_the_game_quits_ends_with_the_scene_rather_than_on_a_worker()
    {
        var slept = new TaskCompletionSource();
        int resumedOn = 0;
        Script.AtQuit = async () =>
        {
            await slept.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        };

        driver.Restart();
        slept.SetResult();
        driver.Step(2);

        Assert.Equal(0, resumedOn);
    }

    [Fact]
    public void An_animator_plays_a_named_state_to_its_end_and_ignores_an_unknown_one()
    {
        var rise = new AnimatorState("Rise", Seconds: 1, (target, progress) => target.Transform.LocalPosition = Vector3.UnitY * progress);
        Animator animator = Script.Owner.Add(new Animator { States = { rise } });

        animator.Play("Rise");
        driver.Wait(0.5f);
        Assert.Equal(0.5f, animator.Transform.LocalPosition.Y, 0.01f);

        animator.Play("");
        driver.Wait(1);
        // One and a half seconds have passed for a state of one second, so progress has to stop at
        // exactly 1.
        Assert.Equal((rise, 1), (animator.Current, animator.Transform.LocalPosition.Y));
    }
}
