using System.Collections.Concurrent;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Routines;

/// <summary>
/// Brings every <c>await</c> of a scene's code back to the main thread, once a frame. After the scene has ended its
/// continuations are dropped, so code that holds a file or a socket across an await belongs on a worker.
/// </summary>
internal sealed class MainThreadContext(Scene scene) : SynchronizationContext
{
    private readonly ConcurrentQueue<Continuation> waiting = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (!scene.Ending.IsCancellationRequested)
            waiting.Enqueue(new Continuation(d, state));
    }

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the main thread.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was waiting when the call began, so that a loop of yields cannot hold up the frame.</summary>
    public void RunWaiting()
    {
        for (int left = waiting.Count; left > 0 && waiting.TryDequeue(out Continuation next); left--)
            scene.Guard(next, static continuation => continuation.Callback(continuation.State));
    }

    private readonly record struct Continuation(SendOrPostCallback Callback, object? State)
    {
        public override string ToString() => "An asynchronous operation";
    }
}
