/*
 * Carries one purchase to IRevenueTracker; RevenueTracker drops it when Sandbox is true.
 */
namespace Quorvex.Analytics.Partners.Revenue;

public sealed record IapRevenueData(decimal Revenue, string CurrencyCode, string TransactionId, bool Sandbox);
