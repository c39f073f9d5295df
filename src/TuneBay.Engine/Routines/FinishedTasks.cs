namespace TuneBay.Engine.Routines;

public static class FinishedTasks
{
    /// <summary>The value of a task that a routine has waited for, or its exception. Unlike <c>Result</c> it can never block.</summary>
    public static T Outcome<T>(this Task<T> task) =>
        task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("The task is not over yet.");
}
