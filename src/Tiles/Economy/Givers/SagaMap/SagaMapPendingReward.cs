using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.SagaMap;

/// <summary>A saga chest with the level it belongs to.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SagaMapPendingReward(Reward reward, SagaMapPendingRewardData data) : PendingReward<SagaMapPendingRewardData>(reward, data)
{
    public int Level => Data?.Level ?? 0;
}
