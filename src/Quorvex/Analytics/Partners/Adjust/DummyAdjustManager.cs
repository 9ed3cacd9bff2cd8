namespace Quorvex.Analytics.Partners.Adjust;

/// <summary>
/// Adjust switched off: answers at once and sends nothing.
/// The attribution partner switched off, for a run without it; only tests build it yet.
/// </summary>
public sealed class DummyAdjustManager : IAdjustManager
{
    public event Action<Dictionary<string, object?>>? AttributionChanged;

    public string? MediaSource { get; set; }

    public string? Campaign { get; set; }

    public Dictionary<string, object?>? RawAttributionData { get; set; }

    public Task Init() => Task.CompletedTask;

    public Task<string> GetId() => Task.FromResult("");

    public void SendEvent(string eventName)
    {
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? payload)
    {
    }

    public void SendAdRevenue(string adProviderName, string networkName, string adUnit, string adFormat, double revenue)
    {
    }

    public void SendPurchaseEvent(string currencyIsoCode, decimal revenue, string transactionId)
    {
    }

    public void TriggerAttributionChanged(Dictionary<string, object?> data) => AttributionChanged?.Invoke(data);
}
