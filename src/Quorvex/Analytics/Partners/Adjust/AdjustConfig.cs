namespace Quorvex.Analytics.Partners.Adjust;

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
