/*
 * Pairs an event token with optional data: callback parameters for ordinary events, or revenue,
 * currency and deduplication id for purchases.
 */
namespace Quorvex.Analytics.Partners.Adjust;

/// <summary>One tracked Adjust event.</summary>
public sealed class AdjustEvent(string token)
{
    public string Token { get; } = token;

    public List<KeyValuePair<string, string>> CallbackParameters { get; } = [];

    public double? Revenue { get; set; }

    public string? Currency { get; set; }

    public string? DeduplicationId { get; set; }
}
