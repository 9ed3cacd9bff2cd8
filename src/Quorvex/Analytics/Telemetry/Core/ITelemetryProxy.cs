/*
 * Gathers analytics, ads, lifecycle, logging, remote config and start-up facts behind one
 * interface, so telemetry code depends on no concrete platform class.
 */
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Platform.Logging;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>Everything the telemetry library reaches outside itself.</summary>
public interface ITelemetryProxy
{
    IAnalytics Analytics { get; }

    ITelemetryAdsHelper AdsHelper { get; }

    ITelemetryLifecycleHelper LifecycleHelper { get; }

    ILogger Logger { get; }

    ITelemetryRemoteConfig RemoteConfig { get; }

    ITelemetryStartupInfoProvider StartupInfoProvider { get; }
}
