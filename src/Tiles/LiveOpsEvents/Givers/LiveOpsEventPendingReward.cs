/*
 * Pairs a queued reward with its goal index and progress; opt-in serialization writes only marked
 * members.
 */
using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.LiveOpsEvents.Givers;

[JsonObject(MemberSerialization.OptIn)]
public sealed class LiveOpsEventPendingReward(Reward reward, LiveOpsEventPendingRewardAnalyticsData data)
    : PendingReward<LiveOpsEventPendingRewardAnalyticsData>(reward, data);
