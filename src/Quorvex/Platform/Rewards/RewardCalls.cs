/*
 * Shapes the two calls RewardsManager makes: fetching unconsumed grants and reporting consumed
 * ones.
 */
using Newtonsoft.Json;
using Quorvex.Platform.GameServer;

namespace Quorvex.Platform.Rewards;

public sealed class UnconsumedRequest : GameServerRequest;

public sealed class UnconsumedResponse
{
    /// <summary>
    /// An answer with "items" missing or null fails to deserialize instead of passing for an empty
    /// list.
    /// </summary>
    [JsonProperty("items", Required = Required.Always)]
    [JsonConverter(typeof(GrantListConverter))]
    public List<UserReward> Items { get; set; } = [];
}

public sealed class ConsumeCallRequest : GameServerRequest
{
    [JsonProperty("user_reward_ids")] public List<long> Ids { get; set; } = [];
}
