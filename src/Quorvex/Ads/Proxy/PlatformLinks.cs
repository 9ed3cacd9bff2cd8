using Engine.Loop;
using Quorvex.Analytics.Partners.Revenue;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Ads.Proxy;

/// <summary>
/// The analytics hub and the revenue tracker of this run, as the composition built them; the ads proxy reaches them
/// here because the platform core keeps no handle on either.
/// </summary>
public sealed class PlatformLinks
{
    public static PlatformLinks Current => Runtime.Current.Service<PlatformLinks>();

    public AnalyticsHub? Hub { get; set; }

    public IRevenueTracker? Revenue { get; set; }
}
