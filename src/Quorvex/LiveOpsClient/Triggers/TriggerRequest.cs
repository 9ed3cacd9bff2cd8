namespace Quorvex.LiveOpsClient.Triggers;

/// <summary>Completes with true once its trigger has been delivered; it never fails.</summary>
public sealed class TriggerRequest
{
    private readonly TaskCompletionSource<bool> completion = new();

    public Task<bool> Task => completion.Task;

    internal void Delivered() => completion.TrySetResult(true);
}
