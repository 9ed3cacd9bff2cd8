using Newtonsoft.Json;
using Quorvex.Platform.Http;

namespace Quorvex.Platform.GameServer;

/// <summary>The base of every game-server request except the init call's; <c>Call</c> fills the token.</summary>
public class GameServerRequest : RequestMessage
{
    [JsonProperty("token")]
    public string? Token { get; set; }
}

/// <summary>The answer of endpoints that carry nothing.</summary>
public sealed class GameServerEmptyResponse;

/// <summary>The game server's error body.</summary>
public sealed class GameServerErrorResponse
{
    [JsonProperty("code")]
    public long ErrorCode { get; set; }

    [JsonProperty("message")]
    public string? Message { get; set; }
}

/// <summary>The refusal codes the client acts on.</summary>
public static class ErrorCodes
{
    public const long TokenIsEmpty = 2000;
    public const long InvalidToken = 2020;
    public const long UpdateRequired = 3001;
    public const long UserBanned = 3002;
}
