/*
 * Wires up a new telemetry service at each Create call. The reporters come first because the
 * collectors report through them, and the service then takes both. Create already makes the random
 * draw and the device check, but the remote record waits for Initialize.
 */
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>Builds the service over its proxy and the device plugins: reporters, then collectors, then the service.</summary>
public sealed class TelemetryFactory
{
    private readonly ITelemetryProxy proxy;
    private readonly TelemetryPlugins plugins;
    private readonly Func<DateTime> now;

    public TelemetryFactory(ITelemetryProxy proxy, TelemetryPlugins plugins, Func<DateTime> now)
    {
        // A null proxy fails here instead of later, inside Create.
        ArgumentNullException.ThrowIfNull(proxy);
        this.proxy = proxy;
        this.plugins = plugins;
        this.now = now;
    }

    public Telemetry Create()
    {
        var reporters = new ReportersRegistry(proxy.Analytics, plugins.Trace);
        var collectors = new CollectorsRegistry(proxy.LifecycleHelper, reporters, proxy.AdsHelper, proxy.StartupInfoProvider, plugins, now);
        return new Telemetry(proxy, collectors, reporters, plugins);
    }
}
