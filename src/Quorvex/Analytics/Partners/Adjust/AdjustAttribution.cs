namespace Quorvex.Analytics.Partners.Adjust;

/// <summary>What Adjust reports as the install's attribution.</summary>
public sealed record AdjustAttribution(
    string? TrackerToken = null,
    string? TrackerName = null,
    string? Network = null,
    string? Campaign = null,
    string? Adgroup = null,
    string? Creative = null,
    string? ClickLabel = null,
    string? CostType = null,
    double? CostAmount = null,
    string? CostCurrency = null,
    string? FbInstallReferrer = null);
