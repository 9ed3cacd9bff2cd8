using Engine.Loop;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Hosting;

/// <summary>
/// The partner SDKs and telemetry plugins of one run, installed by the program (real ones or the stand-ins) before
/// the app composes its analytics. With nothing installed there are no partners and no telemetry.
/// </summary>
public sealed class AnalyticsPlugins
{
    public static AnalyticsPlugins Current => Runtime.Current.Service<AnalyticsPlugins>();

    public AnalyticsSdks Sdks { get; set; } = AnalyticsSdks.None;

    public TelemetryPlugins? Telemetry { get; set; }
}
