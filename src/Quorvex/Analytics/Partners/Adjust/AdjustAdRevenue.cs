/*
 * One ad revenue report, filled by AdjustManager.SendAdRevenue and handed to the SDK.
 */
namespace Quorvex.Analytics.Partners.Adjust;

public sealed record AdjustAdRevenue(string Source, string? Network, string? AdUnit, string? Placement, double Revenue, string Currency);
