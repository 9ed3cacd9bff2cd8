using Newtonsoft.Json;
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
