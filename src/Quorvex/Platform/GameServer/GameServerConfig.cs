using System.Runtime.Serialization;
using System.Text.RegularExpressions;
using Engine.Settings;
using Newtonsoft.Json;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.GameServer;

/// <summary>The game server's settings, among the app's resources under "GameServerConfig".</summary>
public sealed partial class GameServerConfig
{
    public const string ResourceName = "GameServerConfig";
    public const string EnvironmentOverrideKey = "QVX_GameServer_EnvironmentOverride";

    /// <summary>Each app has its own production host under this domain.</summary>
    public const string ProductionDomainSuffix = ".game.backend.invalid";

    public const string DefaultStagingUrl = "https://staging.game.backend.invalid";

    private const string SettingsHint = "\nPlease go to Edit -> ProjectSettings -> Quorvex -> GameServer and configure ";

    [JsonProperty("appId")] public string? appId;

    [JsonProperty("buildVariant")] public string buildVariant = "default";

    [JsonProperty("environment")] public ServerEnvironment environment = ServerEnvironment.Staging;

    [JsonProperty("productionEnvironment")] public ServerEnvironmentSettings? productionEnvironment;

    [JsonProperty("stagingEnvironment")] public ServerEnvironmentSettings? stagingEnvironment = new() { ServerUrl = DefaultStagingUrl };

    [JsonProperty("developmentEnvironment")] public ServerEnvironmentSettings? developmentEnvironment;

    [JsonIgnore]
    public ServerEnvironment Environment =>
        StoredSettings.HasKey(EnvironmentOverrideKey) ? (ServerEnvironment)StoredSettings.GetInt(EnvironmentOverrideKey) : environment;

    [JsonIgnore]
    public ServerEnvironmentSettings? EnvironmentSettings => Environment switch
    {
        ServerEnvironment.Production => productionEnvironment,
        ServerEnvironment.Staging => stagingEnvironment,
        ServerEnvironment.Development => developmentEnvironment,
        _ => null,
    };

    [JsonIgnore] public string? ServerUrl => EnvironmentSettings?.ServerUrl;

    [JsonIgnore] public string? ProductionUrl => productionEnvironment?.ServerUrl;

    [JsonIgnore] public string? StagingUrl => stagingEnvironment?.ServerUrl;

    [JsonIgnore] public string? DevelopmentUrl => developmentEnvironment?.ServerUrl;

    [OnSerializing]
    internal void OnSerializing(System.Runtime.Serialization.StreamingContext context)
    {
        productionEnvironment ??= new ServerEnvironmentSettings();
        if (string.IsNullOrEmpty(productionEnvironment.ServerUrl) && !string.IsNullOrEmpty(appId))
            productionEnvironment.ServerUrl = "https://" + appId + ProductionDomainSuffix;
    }

    /// <summary>The asset from the resources with the launch overrides applied; null when it is missing.</summary>
    public static GameServerConfig? LoadDefault(bool suppressLogs)
    {
        var config = JSON.DeserializeFromResources<GameServerConfig>(ResourceName, null, optional: true);
        if (config is null)
        {
            if (!suppressLogs)
                Log.Logger.Error?.Log("[QVXSDK][GameServer] Failed to initialize. Failed to load config" + SettingsHint + "settings");
            return null;
        }
        var env = CommandLine.Get("server_env");
        if (env == "production")
        {
            config.environment = ServerEnvironment.Production;
            Log.Logger.Info?.Log("[QVXSDK] Using server environment override \"production\"");
        }
        else if (env == "staging")
        {
            config.environment = ServerEnvironment.Staging;
            Log.Logger.Info?.Log("[QVXSDK] Using server environment override \"staging\"");
        }
        else if (!string.IsNullOrEmpty(env))
        {
            Log.Logger.Warning?.Log("[QVXSDK] Unknown server environment override \"" + env + "\"");
        }
        var url = CommandLine.Get("gsurl");
        if (!string.IsNullOrEmpty(url))
        {
            Log.Logger.Info?.Log("[QVXSDK] Using GS url override \"" + url + "\"");
            (config.stagingEnvironment ??= new()).ServerUrl = url;
            (config.productionEnvironment ??= new()).ServerUrl = url;
        }
        return config;
    }

    /// <summary>Usable settings: an app id holding a UUID and an absolute server URL.</summary>
    public bool Validate()
    {
        if (string.IsNullOrEmpty(appId))
        {
            Log.Logger.Error?.Log("[QVXSDK][GameServer] Failed to initialize. AppId is not set" + SettingsHint + "correct app id");
            return false;
        }
        if (!UuidPattern().IsMatch(appId))
        {
            Log.Logger.Error?.Log("[QVXSDK][GameServer] Failed to initialize. AppId does not match uuid format" + SettingsHint + "correct app id");
            return false;
        }
        if (!Uri.TryCreate(ServerUrl, UriKind.Absolute, out _))
        {
            Log.Logger.Error?.Log("[QVXSDK][GameServer] Failed to initialize. Invalid server url \"" + ServerUrl + "\"" + SettingsHint + "correct server url");
            return false;
        }
        return true;
    }

    [GeneratedRegex("[0-9A-F]{8}-[0-9A-F]{4}-[0-9A-F]{4}-[0-9A-F]{4}-[0-9A-F]{12}", RegexOptions.IgnoreCase)]
    private static partial Regex UuidPattern();
}
