/*
 * Grants items in return for a watched video. TryBuyAbilityForAd starts BuyForAd without waiting
 * for it, so the outcome reaches the caller only through the callback: false when the video was
 * not watched, true once the items are in the inventory and the analytics are logged.
 */
using Tiles.Ads;
using Tiles.App.Config;
using Tiles.Core.Items;
using Tiles.Economy.Items;

namespace Tiles.Aids.PowerUps;

/// <summary>One power-up or booster item for a watched rewarded video.</summary>
public sealed class AbilityShop(IInventory inventory, IPowerUpsAnalytics analytics, TileGameAdManager adManager) : IAbilityShop
{
    public void TryBuyAbilityForAd(string abilityType, string adPlacement, Action<bool> callback) =>
        BuyForAd(abilityType, adPlacement, callback).Forget("A rewarded video for " + abilityType + " failed");

    private async Task BuyForAd(string abilityType, string adPlacement, Action<bool> callback)
    {
        var watched = await adManager.ShowRewardedVideoAsync(adPlacement);
        if (!watched)
        {
            callback(false);
            return;
        }
        // An ability without an inventory id of its own is stored under its type.
        var itemId = InventoryHelper.AbilityToInventoryId(abilityType) ?? abilityType;
        inventory.Add(itemId, TileGameConfig.PowerUpForAdCount);
        analytics.IncrementRewardedPowerUpReceived();
        // The count is read after the Add, so the logged amount includes the reward.
        analytics.LogRewardedAdWatchedForPowerUp(abilityType, inventory.GetItemCount(itemId));
        callback(true);
    }
}
