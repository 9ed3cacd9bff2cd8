/*
 * Carries the SDK's start options: token and environment are fixed at construction, and the rest
 * is set before the object goes to IAdjustSdk.Start.
 */
namespace Quorvex.Analytics.Partners.Adjust;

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

    /// <summary>
    /// AdjustManager leaves this null when the settings asset holds an empty text, and does the
    /// same for DefaultTracker.
    /// </summary>
    public string? FacebookAppId { get; set; }

    public string? DefaultTracker { get; set; }
}
