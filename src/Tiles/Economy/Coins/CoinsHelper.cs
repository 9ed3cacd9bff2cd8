/*
 * Answers whether an item can be bought by three checks in turn: coins enabled, price known,
 * balance sufficient. The price of the timer revive comes from the timer config, other prices from
 * the price table. Apart from that, the constructor stores a baseline of initial coins and hooks
 * UpdateCoinsIfNeeded to the server's init call and to config updates. The first run that finds a
 * higher initial amount pays the difference and sets a stored flag that stops further top-ups.
 */
using Quorvex.Platform.GameServer;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.App.StoredValues;
using Tiles.Core.Items;
using Tiles.Core.Records;

namespace Tiles.Economy.Coins;

/// <summary>
/// What may be bought with coins and at what price, whether a revive may be paid in coins, and the one-time top-up
/// to the configured initial coins. The top-up pays the difference to the baseline read when this helper was made,
/// so it must be made before the coins config is first read from the remote settings.
/// </summary>
public sealed class CoinsHelper
{
    public const string PrefsKeyInitialInventoryAlreadySet = "initial_inventory_already_set";
    public const string PrefsKeyBuiltInInitialCoins = "built_in_initial_coins";
    public const string InitialBalanceTransaction = "initial_balance";
    public const string ExtraTimeBuyWithCoins = "coins";
    public const int MaxTimerPrice = 999;
    public const int FallbackTimerPrice = 10;

    private readonly PlayerPrefsValueBool initialInventoryAlreadySet = new(PrefsKeyInitialInventoryAlreadySet, false, false);
    private readonly PlayerPrefsValueInt builtInInitialCoins = new(PrefsKeyBuiltInInitialCoins, 0, false);
    private readonly IInventory inventory;
    private readonly IRecords records;
    private readonly EconomyConfig economyConfig;
    private readonly TileGameAnalytics tileGameAnalytics;

    public CoinsHelper(IInventory inventory, IRecords records, IGameServer gameServer, EconomyConfig economyConfig, TileGameAnalytics tileGameAnalytics)
    {
        this.inventory = inventory;
        this.records = records;
        this.economyConfig = economyConfig;
        this.tileGameAnalytics = tileGameAnalytics;
        // The baseline is rewritten at each construction until the top-up has been paid, and left
        // alone afterwards.
        if (economyConfig.CoinsConfig is { } coins && !initialInventoryAlreadySet.Value)
            builtInInitialCoins.Value = coins.InitialInventory;
        gameServer.RegisterInitCallHandler(OnGameServerInitCallCompleted);
        economyConfig.ConfigsUpdated += UpdateCoinsIfNeeded;
    }

    public bool CanBuyForCoins(string itemType) => CanBuyForCoinsWithFailReason(itemType, out _);

    public bool CanBuyForCoinsWithFailReason(string itemType, out CanBuyForCoinsFailReason failReason)
    {
        // The order of the checks decides the reason: an item with no coin price reports
        // PriceNotAvailable even when the balance is zero.
        if (!CheckIfEnabledInConfig())
        {
            failReason = CanBuyForCoinsFailReason.ConfigDisabled;
            return false;
        }
        if (!CheckIfThereIsPriceInCoins(itemType, out var priceCoins))
        {
            failReason = CanBuyForCoinsFailReason.PriceNotAvailable;
            return false;
        }
        if (!CheckIfEnoughCoinsToBuy(priceCoins))
        {
            failReason = CanBuyForCoinsFailReason.NotEnoughCoinsInInventory;
            return false;
        }
        failReason = CanBuyForCoinsFailReason.None;
        return true;
    }

    /// <summary>The price in coins; none when the item has no coin price. A missing table falls back to the default one.</summary>
    public int? GetItemPrice(string itemType)
    {
        if (itemType == InventoryItemIds.LevelTimerRevive)
        {
            if (!IsTimerReviveSoldForCoins())
                return null;
            var price = economyConfig.LevelTimerConfig?.ExtraTimePrice ?? 0;
            // A missing or non-positive price becomes 10 and a high one is capped: 0 gives 10, 25
            // gives 25, 1500 gives 999.
            return price < 1 ? FallbackTimerPrice : Math.Min(price, MaxTimerPrice);
        }
        // The default table steps in only when the configured lookup gives null. A configured
        // table that lacks the coins key still means no coin price.
        var table = economyConfig.PricesConfig?.GetPricesForItemType(itemType) ?? new PricesConfig().GetPricesForItemType(itemType);
        return table is not null && table.TryGetValue(BasePriceValidator.CoinsKey, out var coins) ? coins : null;
    }

    public bool CouldBeRevivedForCoins(string reviveType)
    {
        // This switch rules out coin revives of every type, before price or balance is looked at.
        if (TileGameConfig.EnableRVsForRevives)
            return false;
        // The timer revive needs enough coins in hand. Other types are also offered when
        // CanBuyForCoins fails, provided OpenShopOnOutOfCoins is set.
        if (reviveType == InventoryItemIds.LevelTimerRevive)
            return IsTimerReviveSoldForCoins() && CanBuyForCoins(reviveType);
        return CanBuyForCoins(reviveType) || economyConfig.OpenShopOnOutOfCoins;
    }

    public void OnGameServerInitCallCompleted(InitCallResponse response) => UpdateCoinsIfNeeded();

    private static bool IsTimerReviveSoldForCoins() =>
        TileGameConfig.TimerConfig is { } timer && string.Equals(timer.ExtraTimeBuyWith, ExtraTimeBuyWithCoins, StringComparison.Ordinal);

    private bool CheckIfEnabledInConfig() => economyConfig.CoinsConfig is { Enable: true };

    private bool CheckIfThereIsPriceInCoins(string itemType, out int priceCoins)
    {
        var price = GetItemPrice(itemType);
        // The 0 put out for a missing price is only a filler; the return value tells an unpriced
        // item from one priced at 0.
        priceCoins = price ?? 0;
        return price is not null;
    }

    /// <summary>
    /// A balance equal to the price is enough.
    /// </summary>
    private bool CheckIfEnoughCoinsToBuy(int priceCoins) => inventory.GetItemCount(InventoryItemIds.Coins) >= priceCoins;

    private void UpdateCoinsIfNeeded()
    {
        if (initialInventoryAlreadySet.Value)
            return;
        // Only an explicit false stops here. A missing config goes on with an initial amount of 0,
        // which does not exceed a baseline of 0, so nothing is paid and the flag stays unset for a
        // later update.
        if (economyConfig.CoinsConfig is { Enable: false })
            return;
        var initial = economyConfig.CoinsConfig?.InitialInventory ?? 0;
        if (builtInInitialCoins.Value < initial)
            UpdateCoins(initial);
    }

    private void UpdateCoins(int newInitialInventory)
    {
        // Positive, because the caller has checked that the baseline is lower: a baseline of 100
        // and a new amount of 250 add 150.
        var delta = newInitialInventory - builtInInitialCoins.Value;
        inventory.Add(InventoryItemIds.Coins, delta);
        initialInventoryAlreadySet.Value = true;
        // The balance is read after the Add, so the event reports it with the top-up included.
        tileGameAnalytics.LogCurrencyTransaction(null, delta, InitialBalanceTransaction, records.LastLevelPlayedNumber, records.LastPlayedGameType,
            inventory.GetItemCount(InventoryItemIds.Coins));
    }
}
