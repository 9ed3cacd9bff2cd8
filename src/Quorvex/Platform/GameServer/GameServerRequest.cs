using Newtonsoft.Json;
using Quorvex.Platform.Http;

namespace Quorvex.Platform.GameServer;

/// <summary>The base of every game-server request except the init call's; <c>Call</c> fills the token.</summary>
public class GameServerRequest : RequestMessage
{
    [JsonProperty("token")]
    public string? Token { get; set; }
}
