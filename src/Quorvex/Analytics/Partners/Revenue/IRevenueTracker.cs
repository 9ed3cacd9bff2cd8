/*
 * Takes ad and purchase revenue as one record per report.
 */
namespace Quorvex.Analytics.Partners.Revenue;

public interface IRevenueTracker
{
    void TrackAdRevenue(AdRevenueData data);

    void TrackIapRevenue(IapRevenueData data);
}
