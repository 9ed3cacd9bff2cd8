/*
 * Reads the client's settings from an app resource and picks the server address for the
 * environment in force. Load fills the private fields from JSON, and a key the JSON omits keeps
 * its initial value. LiveOps.Init takes AppId and LiveOpsUrl from the result.
 */
using Engine.Settings;
using Newtonsoft.Json;
using Quorvex.Platform.Json;

namespace Quorvex.LiveOpsClient;

/// <summary>
/// The live-ops client's settings among the app's resources: the environment (a stored override wins), the app id
/// and the server of each environment.
/// </summary>
public sealed class LiveOpsConfig
{
    public const string ResourceName = "QVXLiveOpsConfig";
    public const string LiveOpsEnvironmentPrefsKey = "QVX_LiveOps_EnvironmentOverride";

    [JsonProperty("environment")] private LiveOpsEnvironment environment = LiveOpsEnvironment.Staging;

    [JsonProperty("appId")] private string? appId;

    [JsonProperty("productionSettings")] private LiveOpsEnvironmentSettings? productionSettings = new() { ServerUrl = "https://liveops.backend.invalid" };

    [JsonProperty("stagingSettings")] private LiveOpsEnvironmentSettings? stagingSettings = new() { ServerUrl = "https://staging.liveops.backend.invalid" };

    /// <summary>
    /// Has no default, so the development address is null unless the JSON supplies these settings.
    /// </summary>
    [JsonProperty("developmentSettings")] private LiveOpsEnvironmentSettings? developmentSettings = null;

    /// <summary>
    /// Ignored because the field already carries the value in the JSON.
    /// </summary>
    [JsonIgnore]
    public string? AppId
    {
        get => appId;
        set => appId = value;
    }

    /// <summary>
    /// Looks for the override at each read, so storing or removing one takes effect without loading
    /// the config again.
    /// </summary>
    [JsonIgnore]
    public LiveOpsEnvironment Environment =>
        StoredSettings.HasKey(LiveOpsEnvironmentPrefsKey) ? (LiveOpsEnvironment)StoredSettings.GetInt(LiveOpsEnvironmentPrefsKey) : environment;

    [JsonIgnore]
    public string? LiveOpsUrl => Environment switch
    {
        LiveOpsEnvironment.Production => productionSettings?.ServerUrl,
        LiveOpsEnvironment.Staging => stagingSettings?.ServerUrl,
        _ => developmentSettings?.ServerUrl,
    };

    /// <summary>The asset from the resources, or null when the app carries none.</summary>
    public static LiveOpsConfig? Load() => JSON.DeserializeFromResources<LiveOpsConfig>(ResourceName, null, optional: true);
}

/// <summary>
/// A stored override holds these numbers, so renumbering would change what an existing one selects.
/// </summary>
public enum LiveOpsEnvironment
{
    Production = 0,
    Staging = 1,
    Development = 2,
}

public sealed class LiveOpsEnvironmentSettings
{
    [JsonProperty("ServerUrl")] public string? ServerUrl { get; set; }
}
