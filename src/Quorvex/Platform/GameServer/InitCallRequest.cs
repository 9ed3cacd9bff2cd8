using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Http;

namespace Quorvex.Platform.GameServer;

/// <summary>What both init-call forms say about the install and the device.</summary>
public class BaseInitCallRequest : RequestMessage
{
    [JsonProperty("os")] public string? OperatingSystem { get; set; }

    [JsonProperty("language_code")] public string? LanguageCode { get; set; }

    [JsonProperty("idfa")] public string? IDFA { get; set; }

    [JsonProperty("idfv")] public string? DeviceId { get; set; }

    [JsonProperty("device_model")] public string? DeviceModel { get; set; }

    [JsonProperty("app_version")] public string? AppVersion { get; set; }

    [JsonProperty("screen")] public ScreenInfo? Screen { get; set; }

    [JsonProperty("utc_offset")] public string? UtcOffset { get; set; }

    [JsonProperty("session_id")] public int SessionNumber { get; set; }

    [JsonProperty("attribution")] public AttributionData? Attribution { get; set; }

    [JsonProperty("installed_applications")] public List<string>? InstalledApps { get; set; }

    [JsonProperty("custom_attributes")] public Dictionary<string, string>? CustomAttributes { get; set; }

    [JsonProperty("install_mode")] public string? InstallMode { get; set; }

    [JsonProperty("set_app_id")] public string? SetAppId { get; set; }

    [JsonProperty("build_variant")] public string? BuildVariant { get; set; }

    [JsonProperty("ram_capacity")] public long RamCapacity { get; set; }
}

/// <summary>Sent when no token is stored: the install identity.</summary>
public sealed class InstallInitCallRequest : BaseInitCallRequest
{
    [JsonProperty("app_id")] public string? AppId { get; set; }

    [JsonProperty("install_id")] public string? InstallId { get; set; }

    [JsonProperty("external_id")] public string? ExternalId { get; set; }

    [JsonProperty("installed_at")] public string? InstallDate { get; set; }
}

/// <summary>Sent when a token is stored.</summary>
public sealed class InitCallRequest : BaseInitCallRequest
{
    [JsonProperty("token")] public string? Token { get; set; }
}

public sealed class ScreenInfo
{
    [JsonProperty("width")] public int Width { get; set; }

    [JsonProperty("height")] public int Height { get; set; }

    [JsonProperty("dpi")] public float Dpi { get; set; }
}

public sealed class AttributionData
{
    [JsonProperty("appsflyer")] public AppsFlyerAttributionData? AppsFlyer { get; set; }

    [JsonProperty("adjust")] public AdjustAttributionData? Adjust { get; set; }
}

public class AttributionRecord
{
    [JsonProperty("media_source")] public string? MediaSource { get; set; }

    [JsonProperty("campaign")] public string? Campaign { get; set; }

    [JsonProperty("raw")] public Dictionary<string, JToken?>? Raw { get; set; }
}

public sealed class AppsFlyerAttributionData : AttributionRecord;

public sealed class AdjustAttributionData : AttributionRecord;
