/*
 * Passes request outcomes to waiting tasks. SetServerAccessed settles the one-time first outcome
 * and empties the list of waiters that CheckServerAccessAsync fills.
 */
namespace Quorvex.LiveOpsClient.Transport;

/// <summary>Tells waiting loaders whether the server was reached: by the first request, or by the next one.</summary>
public sealed class ServerAccessMonitor : IServerAccessMonitor
{
    private readonly TaskCompletionSource<bool> firstServerAccessTaskCompletionSource = new();
    private readonly List<TaskCompletionSource<bool>> serverAccessedTaskCompletionSources = [];

    public void SetServerAccessed(bool serverAccessed)
    {
        // Only the first call takes effect; later outcomes leave this task's result unchanged.
        firstServerAccessTaskCompletionSource.TrySetResult(serverAccessed);
        while (serverAccessedTaskCompletionSources.Count > 0)
        {
            var waiting = serverAccessedTaskCompletionSources[0];
            // Removed before it is completed, because completing a task can run its continuation
            // at once, and that code may change the list.
            serverAccessedTaskCompletionSources.RemoveAt(0);
            waiting.TrySetResult(serverAccessed);
        }
    }

    public Task<bool> CheckServerAccessAsync()
    {
        var waiting = new TaskCompletionSource<bool>();
        serverAccessedTaskCompletionSources.Add(waiting);
        return waiting.Task;
    }

    public Task<bool> CheckPreviousServerAccessAsync() => firstServerAccessTaskCompletionSource.Task;
}
