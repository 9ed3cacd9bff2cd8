namespace Quorvex.Analytics.Partners.AppsFlyer;

/// <summary>The "AppsFlyerConfig" settings asset.</summary>
public sealed class AppsFlyerConfig
{
    public string DevKey { get; init; } = "";

    public string AppleAppId { get; init; } = "";

    public bool DebugEnabled { get; init; }

    /// <summary>The settings asset among the app's resources, or null when it is missing.</summary>
    public static AppsFlyerConfig? Load() =>
        Quorvex.Platform.Json.JSON.DeserializeFromResources<AppsFlyerConfig>("AppsFlyerConfig", null, optional: true);
}
