using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

public sealed class AccountModel
{
    [JsonProperty("public_id")] public string? PublicId { get; set; }
}
