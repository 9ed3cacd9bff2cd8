/*
 * Takes ad revenue as loose values, with the amount as a double.
 */
namespace Quorvex.Analytics.Partners.Revenue;

public interface IAdRevenueTracker
{
    void ProcessAdRevenue(string adProviderName, string networkName, string adUnit, string adFormat, double revenue);
}
