/*
 * Packs loose ad values into an AdRevenueData, with no currency code, and passes it to the revenue
 * tracker.
 */
namespace Quorvex.Analytics.Partners.Revenue;

public sealed class AdRevenueTracker(IRevenueTracker revenue) : IAdRevenueTracker
{
    /// <summary>
    /// The cast to decimal throws an OverflowException for NaN, infinity or an amount beyond
    /// decimal's range.
    /// </summary>
    public void ProcessAdRevenue(string adProviderName, string networkName, string adUnit, string adFormat, double revenue) =>
        revenueTracker.TrackAdRevenue(new AdRevenueData((decimal)revenue, null, adProviderName, networkName, adUnit, adFormat));

    private readonly IRevenueTracker revenueTracker = revenue;
}
