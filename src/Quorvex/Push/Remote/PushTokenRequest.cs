/*
 * Carries the fields PushTokenSender fills in for one submission; the attributes fix their JSON
 * names and order.
 */
using Newtonsoft.Json;
using Quorvex.Platform.Http;

namespace Quorvex.Push.Remote;

/// <summary>The body of a push-token submission.</summary>
public sealed class PushTokenRequest : RequestMessage
{
    [JsonProperty("app_id", Order = 1)]
    public string? AppId { get; set; }

    [JsonProperty("install_id", Order = 2)]
    public string? InstallId { get; set; }

    /// <summary>
    /// Written even when null, so the key is in the body when there is no token.
    /// </summary>
    [JsonProperty("push_token", Order = 3, NullValueHandling = NullValueHandling.Include)]
    public string? PushToken { get; set; }

    [JsonProperty("permission_level", Order = 4)]
    public string? PermissionLevel { get; set; }

    [JsonProperty("os", Order = 5)]
    public string? Os { get; set; }

    [JsonProperty("build_variant", Order = 6)]
    public string? BuildVariant { get; set; }
}
