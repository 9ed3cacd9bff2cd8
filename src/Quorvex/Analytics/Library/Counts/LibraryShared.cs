using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Library.Server;

namespace Quorvex.Analytics.Library.Counts;

/// <summary>What the library keeps once per run (one per process on a device): the event counter and the server sink's core.</summary>
public sealed class LibraryShared : IDisposable
{
    private EventCounter? counter;

    public static LibraryShared Current => Engine.Loop.Runtime.Current.Service<LibraryShared>();

    public AnalyticsSinkCore? SinkCore { get; set; }

    public EventCounter Counter(IAnalyticsProxy proxy) =>
        counter ??= new EventCounter(!proxy.UpdatingUser, Path.Combine(proxy.DataFolder, EventCounter.FileName));

    public void Dispose()
    {
        counter?.Dispose();
        SinkCore?.Dispose();
    }
}
