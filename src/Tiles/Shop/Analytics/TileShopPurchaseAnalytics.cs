/*
 * Builds one event for the state of the current purchase, and logs a coin or power-up transaction
 * for the rewards that came with it or with a watched ad. The product is read from the shop,
 * balances from the inventory and level from the records at the moment of the call, so when a
 * method is called decides what it reports. PurchaseScreenName must be set before either log
 * method runs, and OfferConfigRef before LogPurchaseState runs for an offer. Both methods pass
 * their amounts to LogRewardTransactionIfRequired, which picks the kind of transaction.
 */
using Quorvex.Platform.Rewards;
using Tiles.Analytics;
using Tiles.Analytics.Shop;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.Items;
using Tiles.GameEnd.RewardViews;
using Tiles.Shop.Service;

namespace Tiles.Shop.Analytics;

/// <summary>
/// The purchase events ("Store_Product_Purchase_Started", "_Success", "_Failure") with the shop's context, and the coin
/// and item transactions that a purchase or a watched ad brings.
/// </summary>
public sealed class TileShopPurchaseAnalytics(TileGameAnalytics analytics, IInventory inventory, IGameModel gameModel, IRecords records, TileShop shop)
{
    public const string ShopScreenName = "IAP_Store";
    public const string OfferScreenName = "offer";
    public const string PurchaseTransaction = "purchase";
    public const string AdTransaction = "ad";

    /// <summary>
    /// Pairs the reward type found in a UserReward with the id the inventory counts it under.
    /// LogPurchaseState walks this list, so a purchased reward of another type gets no transaction
    /// of its own.
    /// </summary>
    private static readonly (string RewardType, string ItemId)[] PurchaseKinds =
    [
        ("coins", InventoryItemIds.Coins), ("power_up_shuffle", InventoryItemIds.PowerUpShuffle),
        ("power_up_undo", InventoryItemIds.PowerUpUndo), ("power_up_match", InventoryItemIds.PowerUpMagicMatch),
    ];

    /// <summary>Taken when a purchase or an ad starts.</summary>
    public string? PurchaseScreenName { get; set; }

    /// <summary>The config reference of the open offer, when one is open.</summary>
    public string? OfferConfigRef { get; set; }

    public void LogPurchaseState(string? failureReason, IReadOnlyList<UserReward>? rewards, string? transactionId, string? ordinal)
    {
        // The catalog's reference counts only on the shop screen; on another screen the offer's is
        // used. Without a reference, or without a current product, nothing is logged at all.
        var configRef = shop.CurrentPurchaseScreen == PurchaseScreenType.Shop ? shop.Catalog.ConfigRef : OfferConfigRef;
        if (configRef is null || shop.CurrentPurchaseProduct is not { } product)
            return;
        var coins = Count(InventoryItemIds.Coins);
        var shuffle = Count(InventoryItemIds.PowerUpShuffle);
        var magic = Count(InventoryItemIds.PowerUpMagicMatch);
        var undo = Count(InventoryItemIds.PowerUpUndo);
        var payload = new Dictionary<string, object?>
        {
            ["config_ref"] = configRef,
            ["balance_type"] = "HC",
            ["itemtype"] = shop.IsCombinedProduct(product) ? "bundle" : "HC",
            ["appstore_id"] = product.IAPProduct?.StoreId,
            ["dollar_value"] = (product.LiveOpsProduct?.CurrentPrice?.Currency ?? 0).ToString(CultureInfo.InvariantCulture),
            ["position"] = product.LiveOpsProduct?.Position?.Row.ToString(CultureInfo.InvariantCulture),
            ["level"] = records.LastLevelPlayedNumber,
            ["view"] = product.Section,
        };
        // The name follows from the arguments: neither reason nor rewards means started, a reason
        // means failure, and a non-empty reward list means success. The rewards are checked last,
        // so they win over a reason, though the reason stays in the payload.
        var name = "Store_Product_Purchase_Started";
        if (failureReason is not null)
        {
            payload["reason"] = failureReason;
            name = "Store_Product_Purchase_Failure";
        }
        if (rewards is { Count: > 0 })
        {
            name = "Store_Product_Purchase_Success";
            payload["powerup_inventory"] = new Dictionary<string, object?> { ["powerup_undo"] = undo, ["powerup_shuffle"] = shuffle, ["powerup_magicmatch"] = magic };
            TileShopAnalytics.AddInventoryBalanceToPayload(inventory, payload);
            var rewardId = RewardId(rewards);
            payload["ordinal"] = ordinal;
            payload["transaction_id"] = transactionId;
            payload["user_reward_id"] = rewardId;
            foreach (var (rewardType, itemId) in PurchaseKinds)
            {
                var amount = (int)(rewards.FirstOrDefault(r => r.Reward?.RewardType == rewardType)?.Reward?.Quantity ?? 0);
                // The amount is subtracted here and added back in the callee, so the logged
                // balance is the inventory's present count. With 500 coins held and 100 bought,
                // 400 is passed and 500 logged.
                LogRewardTransactionIfRequired(PurchaseScreenName, itemId, amount, Count(itemId) - amount, rewardId, PurchaseTransaction);
            }
        }
        else
        {
            TileShopAnalytics.AddInventoryBalanceToPayload(inventory, payload);
        }
        analytics.LogPurchaseEvent(name, PurchaseScreenName, "shops_catalog_product_id", product.LiveOpsProduct?.ProductId, records.LastPlayedGameType, payload);
        _ = coins;
    }

    public void LogWatchAdRewards(IReadOnlyList<UserReward> rewards)
    {
        var rewardId = RewardId(rewards);
        foreach (var rewardType in RewardTypes.WatchAdRewardTypes)
        {
            // Rewards of one type are added up before logging, so coins of 20 and 30 make a single
            // transaction of 50.
            var amount = (int)rewards.Where(r => r.Reward?.RewardType == rewardType).Sum(r => r.Reward!.Quantity);
            var itemId = InventoryHelper.RewardTypeToInventoryId(rewardType) ?? rewardType;
            LogRewardTransactionIfRequired(PurchaseScreenName, rewardType == "coins" ? InventoryItemIds.Coins : itemId, amount, Count(itemId), rewardId, AdTransaction);
        }
    }

    private void LogRewardTransactionIfRequired(string? screenName, string itemId, int amount, int balance, string rewardId, string transactionType)
    {
        // Reward types missing from the list arrive here as 0 and end here, which lets both
        // callers loop over their whole type lists unchecked.
        if (amount < 1)
            return;
        var level = records.LastLevelPlayedNumber;
        // Coins are logged as currency, with the transaction type; other items go out as
        // power-ups, without it. In both cases the logged balance is the amount plus the balance
        // passed in.
        if (itemId == InventoryItemIds.Coins)
        {
            analytics.LogCurrencyTransaction(screenName, amount, transactionType, level, records.LastPlayedGameType, amount + balance, null, rewardId);
            return;
        }
        var productId = shop.InApps?.GetCurrentProductId().ToString(CultureInfo.InvariantCulture) ?? string.Empty;
        analytics.LogPowerUpReceivedByPurchase(itemId, productId, screenName, amount, amount + balance, false, false, rewardId, level, records.LastPlayedGameType,
            gameModel.IsTutorialActive);
    }

    /// <summary>
    /// Rewards 12 and 15 give "12,15", and this one text marks the purchase event and its
    /// transactions, so they can be matched.
    /// </summary>
    private static string RewardId(IEnumerable<UserReward> rewards) => string.Join(",", rewards.Select(r => r.Id.ToString(CultureInfo.InvariantCulture)));

    private int Count(string itemId) => inventory.GetItemCount(itemId);

    /// <summary>The source screen's name, as the shop's other events name it.</summary>
    public static string? SourceScreen(Quorvex.UI.Navigation.INavigation? navigation) => TileShopAnalytics.GetAnalyticsSourceScreenName(navigation);
}
