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

/// <summary>The "AdjustConfig" settings asset.</summary>
public sealed class AdjustConfig
{
    public string IosAppToken { get; init; } = "";

    public string AndroidAppToken { get; init; } = "";

    public string FacebookAppId { get; init; } = "";

    public string DefaultTracker { get; init; } = "";

    public bool EnableSandboxEnvironment { get; init; }

    public bool EnableVerboseLogs { get; init; }

    /// <summary>The Android token: this app runs no iOS build.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public string AppToken => AndroidAppToken;

    /// <summary>The settings asset among the app's resources, or null when it is missing.</summary>
    public static AdjustConfig? Load() =>
        Quorvex.Platform.Json.JSON.DeserializeFromResources<AdjustConfig>("AdjustConfig", null, optional: true);
}

/// <summary>The "adjust_config" section: app event names to Adjust event tokens.</summary>
public sealed class AdjustGameServerConfig
{
    [Newtonsoft.Json.JsonProperty("ios_token_remap")]
    public Dictionary<string, string>? IOSTokenRemap { get; set; }

    [Newtonsoft.Json.JsonProperty("android_token_remap")]
    public Dictionary<string, string>? AndroidTokenRemap { get; set; }
}
