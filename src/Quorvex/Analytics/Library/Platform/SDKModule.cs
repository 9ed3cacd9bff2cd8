using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Platform;

/// <summary>The analytics library as an SDK module: the default wiring over the platform proxy.</summary>
public static class SDKModule
{
    public static IAnalytics Analytics(PlatformAnalyticsProxy proxy) => new AnalyticsBuilder(proxy).WithDefaults().Build();
}
