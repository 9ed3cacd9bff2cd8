namespace Quorvex.LiveOpsClient.Transport;

/// <summary>The busy or free flag of a request handler; whoever took <see cref="Task"/> waits for its own free.</summary>
public sealed class RequestToken
{
    private TaskCompletionSource<bool> taskCompletionSource = new();

    public RequestToken(bool completed)
    {
        SetBusy();
        if (completed)
            SetFree();
    }

    public Task Task => taskCompletionSource.Task;

    public bool Free => taskCompletionSource.Task.IsCompleted;

    public void SetBusy() => taskCompletionSource = new TaskCompletionSource<bool>();

    public void SetFree() => taskCompletionSource.TrySetResult(true);
}
