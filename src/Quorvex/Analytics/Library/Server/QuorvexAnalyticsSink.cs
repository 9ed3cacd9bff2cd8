/*
 * Lets the sinks of a run share one queue and one send loop. The first sink built stores an
 * AnalyticsSinkCore in LibraryShared.Current, and later ones reuse it together with its first
 * proxy.
 */
using Engine.Logging;
using Engine.Tasks;
using Quorvex.Analytics.Library.Counts;
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Server;

/// <summary>A thin front over the one sink core of the run.</summary>
public sealed class QuorvexAnalyticsSink : IAnalyticsSink
{
    private readonly AnalyticsSinkCore core;

    public QuorvexAnalyticsSink(IAnalyticsProxy proxy)
    {
        var shared = LibraryShared.Current;
        if (shared.SinkCore is null)
        {
            shared.SinkCore = new AnalyticsSinkCore(proxy);
        }
        else if (shared.SinkCore.Proxy.GetType() != proxy.GetType())
        {
            // Later proxies are only compared by exact type and then left unused, so a different
            // type is refused here instead of being silently ignored.
            Log.Warning("A different proxy type was provided; default proxy from initialization will be used.");
            throw new InvalidOperationException("Cannot mix different types of proxy with default initialization.");
        }
        core = shared.SinkCore;
    }

    public AnalyticsSinkCore Core => core;

    public void Initialize() => core.Initialize();

    /// <summary>
    /// Returns without waiting for delivery; Forget takes over the task because the interface has
    /// no way to await it.
    /// </summary>
    public void SendEvent(AnalyticsEvent analyticsEvent) => core.SendEvent(analyticsEvent).Forget("[QVXSDK][Analytics] library event");
}
