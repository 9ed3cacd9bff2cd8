using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

/// <summary>The game server's error body.</summary>
public sealed class GameServerErrorResponse
{
    [JsonProperty("code")]
    public long ErrorCode { get; set; }

    [JsonProperty("message")]
    public string? Message { get; set; }
}
