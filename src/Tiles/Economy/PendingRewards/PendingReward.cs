using Quorvex.Platform.Rewards;

namespace Tiles.Economy.PendingRewards;

/// <summary>A reward waiting in a container to be given.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class PendingReward(Reward reward) : IPendingReward
{
    [JsonProperty("reward", Order = 0)]
    public Reward Reward { get; } = reward;
}
