using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Hosting;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Platform.Logging;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>
/// The telemetry library over the platform: its ads and lifecycle adapters, remote config and start-up facts; the
/// analytics facade given, or the analytics module registered with the SDK.
/// </summary>
public sealed class PlatformTelemetryProxy : ITelemetryProxy
{
    public PlatformTelemetryProxy(IAnalytics? analytics, IRemoteValues remote, ITelemetryStartupInfoProvider startupInfo, Action<Action>? subscribeToRemoteUpdates = null)
    {
        AdsHelper = new PlatformTelemetryAdsHelper();
        LifecycleHelper = new PlatformTelemetryLifecycleHelper();
        RemoteConfig = new PlatformTelemetryRemoteConfig(remote, subscribeToRemoteUpdates);
        StartupInfoProvider = startupInfo;
        Analytics = analytics ?? SdkAnalytics.Library;
    }

    public IAnalytics Analytics { get; }

    public PlatformTelemetryAdsHelper AdsHelper { get; }

    public PlatformTelemetryLifecycleHelper LifecycleHelper { get; }

    public ILogger Logger => LoggerFactory.Default.GetLogger("QVXSDK", "Telemetry");

    public ITelemetryRemoteConfig RemoteConfig { get; }

    public ITelemetryStartupInfoProvider StartupInfoProvider { get; }

    ITelemetryAdsHelper ITelemetryProxy.AdsHelper => AdsHelper;

    ITelemetryLifecycleHelper ITelemetryProxy.LifecycleHelper => LifecycleHelper;
}
