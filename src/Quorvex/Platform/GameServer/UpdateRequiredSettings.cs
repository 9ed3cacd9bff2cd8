using Newtonsoft.Json;
using Quorvex.Platform.Rewards;

namespace Quorvex.Platform.GameServer;

public sealed class UpdateRequiredSettings
{
    [JsonProperty("type")] public string? Type { get; set; }

    [JsonProperty("rewards")] public List<Reward>? Rewards { get; set; }
}
