/*
 * Builds the screen for claimed products from the shared reward layout, with its own title term.
 */
namespace Tiles.Shop.Rewards;

public sealed class ShopAdRewardsScreenTemplate : ITemplate
{
    public const string Key = "ShopAdRewardsScreen";

    public void Build(GameObject root) => ShopRewardsScreenParts.Build<ShopAdRewardsScreen>(root, "shop/ad_reward_title");
}
