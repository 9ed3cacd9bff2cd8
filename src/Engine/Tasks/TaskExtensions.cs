using Engine.Logging;
using Engine.Loop;

namespace Engine.Tasks;

public static class TaskExtensions
{
    /// <summary>
    /// Starts-and-forgets a task: a failure is logged with its stack in the current run; cancellation is a normal
    /// end (a wait that ended with its object) and is not logged.
    /// </summary>
    public static void Forget(this Task task, string? context = null)
    {
        ArgumentNullException.ThrowIfNull(task);
        var run = Runtime.Current;
        if (task.IsCompleted)
        {
            LogFailure(task, run.Logger, context);
            return;
        }
        task.ContinueWith(
            static (t, state) =>
            {
                var (owner, text) = ((Runtime, string?))state!;
                // A task completed off the loop (a worker, a source that resumes asynchronously) logs on the loop.
                if (Runtime.HasCurrent && Runtime.Current == owner)
                    LogFailure(t, owner.Logger, text);
                else
                    owner.Context.Post(static s => { var (failed, log, message) = ((Task, Logger, string?))s!; LogFailure(failed, log, message); }, (t, owner.Logger, text));
            },
            (run, context),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously | TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default);
    }

    private static void LogFailure(Task task, Logger logger, string? context)
    {
        if (!task.IsFaulted)
            return;
        var exception = task.Exception!.InnerExceptions.Count == 1 ? task.Exception.InnerException! : task.Exception;
        logger.Write(LogLevel.Error, context ?? $"A forgotten task failed: {exception.Message}", exception);
    }

    /// <summary>
    /// Waits for the task for at most <paramref name="seconds"/> of the given time, polled by frames: true when the
    /// task ended first (its failure is then for the caller to observe), false when the time ran out.
    /// </summary>
    public static async Task<bool> Within(this Task task, double seconds, TimeKind kind = TimeKind.Scaled, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompleted)
            return true;
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        var timer = kind switch
        {
            TimeKind.Unscaled => Wait.UnscaledSeconds(seconds, stop.Token),
            TimeKind.Real => Wait.RealSeconds(seconds, stop.Token),
            _ => Wait.Seconds(seconds, stop.Token),
        };
        var first = await Task.WhenAny(task, timer);
        stop.Cancel();
        cancellation.ThrowIfCancellationRequested();
        return first == task;
    }

    /// <summary>Awaits the task but ends quietly when it is cancelled, for flows that simply stop with their object.</summary>
    public static async Task IgnoreCancellation(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
    }
}
