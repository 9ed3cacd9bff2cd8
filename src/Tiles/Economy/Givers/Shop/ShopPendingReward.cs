using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.Shop;

/// <summary>A purchased or watched-for reward with the server's grant.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ShopPendingReward(Reward reward, UserReward data) : PendingReward<UserReward>(reward, data);
