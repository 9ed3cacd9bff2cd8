/*
 * Pairs a daily-challenge reward with its scrapbook data; opt-in serialization writes only members
 * marked for JSON.
 */
using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.DailyChallenge;

[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyChallengePendingReward(Reward reward, DailyChallengePendingRewardData data) : PendingReward<DailyChallengePendingRewardData>(reward, data);
