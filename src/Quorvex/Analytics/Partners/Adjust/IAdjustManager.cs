namespace Quorvex.Analytics.Partners.Adjust;

/// <summary>The app's one gateway to Adjust.</summary>
public interface IAdjustManager
{
    event Action<Dictionary<string, object?>>? AttributionChanged;

    Task Init();

    /// <summary>None only from the placeholder manager of a build without Adjust.</summary>
    string? MediaSource { get; }

    string? Campaign { get; }

    Dictionary<string, object?>? RawAttributionData { get; }

    Task<string> GetId();

    void SendEvent(string eventName);

    void SendEvent(string eventName, IReadOnlyDictionary<string, string>? payload);

    void SendAdRevenue(string adProviderName, string networkName, string adUnit, string adFormat, double revenue);

    void SendPurchaseEvent(string currencyIsoCode, decimal revenue, string transactionId);
}
