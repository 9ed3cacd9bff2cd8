using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.CoinsForWins;

/// <summary>The coins of a win, kept with what its analytics need.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CoinsForWinsPendingReward(Reward reward, CoinsForWinsPendingRewardAnalyticsData data)
    : PendingReward<CoinsForWinsPendingRewardAnalyticsData>(reward, data);
