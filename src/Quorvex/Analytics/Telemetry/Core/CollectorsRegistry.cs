/*
 * Builds the collectors and is the one place that configures them. Construction subscribes to
 * nothing; SetupCollectors hands out the enabled metrics, and each collector then switches itself
 * on or off. NotifyGameIsPlayable feeds the load time collector directly and may come before
 * SetupCollectors, because that collector holds the time until it is enabled.
 */
using Quorvex.Analytics.Telemetry.Collectors;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>The eight collectors, made once in their fixed order.</summary>
public sealed class CollectorsRegistry : ICollectorsRegistry
{
    private readonly List<MetricCollector> collectors;
    /// <summary>
    /// The same instance as the first in the list, kept separately so that NotifyGameIsPlayable can
    /// reach it.
    /// </summary>
    private readonly LoadTimeCollector loadTime;
    private readonly TelemetryPlugins plugins;

    public CollectorsRegistry(ITelemetryLifecycleHelper lifecycle, IMetricReporter reporter, ITelemetryAdsHelper ads, ITelemetryStartupInfoProvider startupInfo, TelemetryPlugins plugins, Func<DateTime> now)
    {
        // Read once, so the load time, install size and download collectors agree on whether this
        // is a first start.
        var firstStartup = startupInfo.FirstStartup;
        this.plugins = plugins;
        var device = plugins.Device;
        loadTime = new LoadTimeCollector(reporter, firstStartup);
        collectors =
        [
            loadTime,
            new FPSCollector(reporter, lifecycle, device),
            new RuntimeMemoryCollector(reporter, lifecycle, device),
            new ThermalStateCollector(reporter, lifecycle, new ThermalStateHelper(plugins.Thermal)),
            new BatteryCollector(reporter, lifecycle, device),
            new ResumeTimeCollector(reporter, lifecycle, ads, new ResumeTimeHelper(plugins.ResumeTime), now),
            new AppInstallSizeCollector(reporter, firstStartup, device),
            new DataDownloadVolumeCollector(reporter, lifecycle, firstStartup, device),
        ];
    }

    public IReadOnlyList<MetricCollector> Collectors => collectors;

    public void SetupCollectors(Metric[] enabledMetrics)
    {
        foreach (var collector in collectors)
            collector.Setup(enabledMetrics);
    }

    public void NotifyGameIsPlayable() => loadTime.ReportLoadTime(StartupTimeHelper.GetTimeFromStartup(plugins.StartupTime));
}
