/*
 * Carries one ad revenue amount, with its optional currency and ad details, to IRevenueTracker.
 */
namespace Quorvex.Analytics.Partners.Revenue;

public sealed record AdRevenueData(decimal Revenue, string? CurrencyCode, string AdProviderName, string NetworkName, string AdUnitId, string AdFormat);
