/*
 * Carries the ids of consumed grants that RewardsManager reports to the server.
 */
using Newtonsoft.Json;
using Quorvex.Platform.GameServer;

namespace Quorvex.Platform.Rewards;

public sealed class ConsumeCallRequest : GameServerRequest
{
    [JsonProperty("user_reward_ids")] public List<long> Ids { get; set; } = [];
}
