using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

/// <summary>Sent when no token is stored: the install identity.</summary>
public sealed class InstallInitCallRequest : BaseInitCallRequest
{
    [JsonProperty("app_id")] public string? AppId { get; set; }

    [JsonProperty("install_id")] public string? InstallId { get; set; }

    [JsonProperty("external_id")] public string? ExternalId { get; set; }

    [JsonProperty("installed_at")] public string? InstallDate { get; set; }
}
