using Engine.Hosting;
using Engine.Loop;
using Engine.Settings;
using Newtonsoft.Json;
using Quorvex.Platform.Json;

namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>
/// The live-ops client's settings among the app's resources: the environment (a stored override wins), the app id
/// and the server of each environment.
/// </summary>
public sealed class LiveOpsConfig
{
    public const string ResourceName = "QVXLiveOpsConfig";
    public const string LiveOpsEnvironmentPrefsKey = "QVX_LiveOps_EnvironmentOverride";
    public const string ServerUrlLaunchValue = "gsurl";

    [JsonProperty("environment")] private LiveOpsEnvironment environment = LiveOpsEnvironment.Staging;

    [JsonProperty("appId")] private string? appId;

    [JsonProperty("productionSettings")] private LiveOpsEnvironmentSettings? productionSettings = new() { ServerUrl = "https://liveops.backend.invalid" };

    [JsonProperty("stagingSettings")] private LiveOpsEnvironmentSettings? stagingSettings = new() { ServerUrl = "https://staging.liveops.backend.invalid" };

    [JsonProperty("developmentSettings")] private LiveOpsEnvironmentSettings? developmentSettings = null;

    [JsonIgnore]
    public string? AppId
    {
        get => appId;
        set => appId = value;
    }

    [JsonIgnore]
    public LiveOpsEnvironment Environment =>
        StoredSettings.HasKey(LiveOpsEnvironmentPrefsKey) ? (LiveOpsEnvironment)StoredSettings.GetInt(LiveOpsEnvironmentPrefsKey) : environment;

    /// <summary>
    /// The server of the environment; an environment outside the three has none. The launch value "gsurl", which
    /// points the game at another backend, points the live-ops client at it too.
    /// </summary>
    [JsonIgnore]
    public string? LiveOpsUrl
    {
        get
        {
            if (Runtime.HasCurrent && Application.LaunchValues.Get(ServerUrlLaunchValue) is { Length: > 0 } launchUrl)
                return launchUrl;
            return Environment switch
            {
                LiveOpsEnvironment.Production => productionSettings?.ServerUrl,
                LiveOpsEnvironment.Staging => stagingSettings?.ServerUrl,
                LiveOpsEnvironment.Development => developmentSettings?.ServerUrl,
                _ => null,
            };
        }
    }

    /// <summary>The asset from the resources, or null when the app carries none.</summary>
    public static LiveOpsConfig? Load() => JSON.DeserializeFromResources<LiveOpsConfig>(ResourceName, null, optional: true);
}
