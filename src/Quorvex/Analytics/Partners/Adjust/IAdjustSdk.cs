namespace Quorvex.Analytics.Partners.Adjust;

public enum AdjustEnvironment
{
    Sandbox,
    Production,
}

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

/// <summary>The start configuration handed to the Adjust SDK.</summary>
public sealed class AdjustConfiguration(string appToken, AdjustEnvironment environment)
{
    public string AppToken { get; } = appToken;

    public AdjustEnvironment Environment { get; } = environment;

    public string? ExternalDeviceId { get; set; }

    public bool VerboseLogs { get; set; }

    public bool SendInBackground { get; set; }

    public bool PreinstallTracking { get; set; }

    public Action<AdjustAttribution>? AttributionChanged { get; set; }

    public int AttConsentWaitingInterval { get; set; }

    public string? FacebookAppId { get; set; }

    public string? DefaultTracker { get; set; }
}

/// <summary>One tracked Adjust event.</summary>
public sealed class AdjustEvent(string token)
{
    public string Token { get; } = token;

    public List<KeyValuePair<string, string>> CallbackParameters { get; } = [];

    public double? Revenue { get; set; }

    public string? Currency { get; set; }

    public string? DeduplicationId { get; set; }
}

public sealed record AdjustAdRevenue(string Source, string? Network, string? AdUnit, string? Placement, double Revenue, string Currency);

/// <summary>The Adjust SDK calls this system makes.</summary>
public interface IAdjustSdk
{
    void AddGlobalCallbackParameter(string key, string value);

    void Start(AdjustConfiguration configuration);

    void GetAdid(Action<string> answer);

    void SetPushToken(string token);

    void TrackEvent(AdjustEvent adjustEvent);

    void TrackAdRevenue(AdjustAdRevenue revenue);
}
