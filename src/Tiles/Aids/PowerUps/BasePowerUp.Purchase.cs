using Tiles.Core.Items;
using Tiles.Core.PowerUps;

namespace Tiles.Aids.PowerUps;

/// <summary>The two ways to get a use without an item: coins, spent before the effect, or a video that earns an item.</summary>
public abstract partial class BasePowerUp
{
    private async Task BuyByCoins()
    {
        if (gameScreen is null || !CanUse() || Game is not { } game)
            return;
        var price = Services.EconomyConfig.PricesConfig.GetPricesForItemType(Type)!["coins"];
        if (!Services.Inventory.Remove(InventoryItemIds.Coins, price))
            return;
        Services.Analytics.LogPowerUpPurchaseByCoins(ItemId, Count + 1);
        game.AddTransactionAnalyticsData(Type + "_coins", 1);
        game.AddPowerUpUsage(Type);
        game.AddCurrencySpent(price);
        BuyByCoinsStarted?.Invoke();
        await gameScreen.AnimateCoinsToPowerups(PowerUpConstants.GetEnumValue(Type));
        BuyByCoinsEnded?.Invoke();
        if (ApplyAndRaiseUsed())
            Services.Analytics.LogPowerUpUsage(ItemId, Count);
        else
        {
            // Play went on while the coins flew, and left the power-up nothing to act on (the hand emptied, the
            // level ended): the player keeps what the coins paid for.
            Services.Inventory.Add(ItemId, 1);
        }
    }

    private void BuyByAd()
    {
        var placement = Services.GameModel.TypeFlowHelper?.AdPlacements?.PowerUpForAdNoConfirmation;
        if (placement is null)
        {
            Engine.Logging.Log.Error("There is no ad placement for " + Type + " in this game type flow.");
            return;
        }
        Services.AbilityShop.TryBuyAbilityForAd(Type, placement, granted =>
        {
            if (!granted || Game is not { } game)
                return;
            game.AddTransactionAnalyticsData(Type + "_rewarded", 1);
            game.AddPowerUpUsage(Type);
        });
    }
}
