namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>A container that is full after a fixed number of creatives and released once they have all gone.</summary>
public sealed class LimitCreativeContainer(int limit) : CreativeContainer
{
    private int enqueued;

    public event EventHandler<LimitCreativeContainer>? Released;

    public TaskCompletionSource<bool> ContainerFullTaskCompletionSource { get; } = new();

    public bool Full => enqueued == limit;

    public override void EnqueueCreative(Creative? creative)
    {
        enqueued++;
        base.EnqueueCreative(creative);
        if (enqueued == limit)
            ContainerFullTaskCompletionSource.TrySetResult(true);
    }

    public override void ReleaseCreative(Creative? creative)
    {
        if (!Creatives.Remove(creative))
            return;
        if (Full && Creatives.Count == 0)
            Released?.Invoke(this, this);
    }
}
