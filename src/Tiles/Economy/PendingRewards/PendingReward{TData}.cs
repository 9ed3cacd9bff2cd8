using Quorvex.Platform.Rewards;

namespace Tiles.Economy.PendingRewards;

/// <summary>A pending reward with its source's own data.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class PendingReward<TData>(Reward reward, TData data) : PendingReward(reward)
{
    [JsonProperty("data", Order = 1)]
    public TData Data { get; } = data;
}
