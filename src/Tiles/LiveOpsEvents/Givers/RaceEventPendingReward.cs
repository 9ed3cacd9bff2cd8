/*
 * Pairs a race reward with its analytics data; only members opted in are serialized to JSON.
 */
using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.LiveOpsEvents.Givers;

[JsonObject(MemberSerialization.OptIn)]
public sealed class RaceEventPendingReward(Reward reward, RaceEventPendingRewardAnalyticsData data)
    : PendingReward<RaceEventPendingRewardAnalyticsData>(reward, data);
