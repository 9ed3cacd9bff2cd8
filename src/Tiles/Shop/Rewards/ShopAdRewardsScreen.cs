namespace Tiles.Shop.Rewards;

/// <summary>After a free or ad-paid product was claimed.</summary>
public sealed class ShopAdRewardsScreen : ShopRewardsScreen;
