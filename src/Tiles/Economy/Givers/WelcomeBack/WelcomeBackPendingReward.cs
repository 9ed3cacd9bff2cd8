/*
 * A welcome back entry, which carries no data besides the reward itself.
 */
using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.WelcomeBack;

[JsonObject(MemberSerialization.OptIn)]
public sealed class WelcomeBackPendingReward(Reward reward) : PendingReward(reward);
