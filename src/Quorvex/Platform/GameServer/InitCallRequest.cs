using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

/// <summary>Sent when a token is stored.</summary>
public sealed class InitCallRequest : BaseInitCallRequest
{
    [JsonProperty("token")] public string? Token { get; set; }
}
