using Newtonsoft.Json;
using Quorvex.Platform.Rewards;

namespace Tiles.Economy.PendingRewards;

public interface IPendingReward
{
    Reward Reward { get; }
}

/// <summary>A reward waiting in a container to be given.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class PendingReward(Reward reward) : IPendingReward
{
    [JsonProperty("reward", Order = 0)]
    public Reward Reward { get; } = reward;
}

/// <summary>A pending reward with its source's own data.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class PendingReward<TData>(Reward reward, TData data) : PendingReward(reward)
{
    [JsonProperty("data", Order = 1)]
    public TData Data { get; } = data;
}
