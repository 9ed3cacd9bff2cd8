namespace Quorvex.Analytics.Queue;

/// <summary>The queue files a run holds open; they are closed when the run ends, so a next run on the folder can open them.</summary>
public sealed class OpenQueueFiles : IDisposable
{
    private readonly List<BinaryQueue> queues = [];

    public static BinaryQueue Track(BinaryQueue queue)
    {
        if (Engine.Loop.Runtime.HasCurrent)
            Engine.Loop.Runtime.Current.Service<OpenQueueFiles>().queues.Add(queue);
        return queue;
    }

    public void Dispose()
    {
        foreach (var queue in queues)
            queue.Dispose();
        queues.Clear();
    }
}
