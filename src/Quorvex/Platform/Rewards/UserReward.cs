using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Platform.Rewards;

/// <summary>One grant of the game server: a reward with its id, status, product, source, transaction and metadata.</summary>
public sealed class UserReward
{
    [JsonProperty("user_reward_id")] public long Id { get; set; }

    /// <summary>0 is unconsumed; any other status is ignored.</summary>
    [JsonProperty("status")] public long Status { get; set; }

    [JsonProperty("reward")] public Reward? Reward { get; set; }

    [JsonProperty("product_id")] public int? ProductId { get; set; }

    [JsonProperty("source")] public string? Source { get; set; }

    [JsonProperty("transaction_id")] public string? TransactionId { get; set; }

    [JsonProperty("metadata")] public Dictionary<string, JToken?>? Metadata { get; set; }

    public T? GetFromMetadata<T>(string key) => RewardAttributes.Get<T>(Metadata, key);
}
