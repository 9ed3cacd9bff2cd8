using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.UI.Navigation;

namespace Tiles.Analytics.Shop;

/// <summary>The shop's analytics that need the player's state: where the shop was opened from, balances and level.</summary>
public sealed class TileShopAnalyticsHelper(TileGameAnalytics analytics, IInventory inventory, IRecords records, NavigationContainer navigationContainer)
{
    public const string ScreenElement = "screen_element";
    public const string StoreElement = "store";
    public const string LevelKey = "level";

    public const string StoreOpenEvent = "Store_Open";
    public const string CollapsedView = "collapsed_view";
    public const string ExpandedView = "expanded_view";

    private static readonly Dictionary<string, string> StoreElements = new()
    {
        [InventoryItemIds.PowerUpUndo] = "powerup_undo_store",
        [InventoryItemIds.PowerUpShuffle] = "powerup_shuffle_store",
        [InventoryItemIds.PowerUpMagicMatch] = "powerup_magicmatch_store",
        [InventoryItemIds.Revive] = "powerup_revive_store",
    };

    /// <summary>A shop screen (its error popups) shown, with the last level and where the player came from.</summary>
    public void LogScreenShown(string screenName, string? sourceScreenName, string? argumentType, string? argumentValue) =>
        analytics.LogScreenShown(screenName, argumentType, argumentValue, new Dictionary<string, object?>
        {
            [LevelKey] = records.LastLevelPlayedNumber.ToString(CultureInfo.InvariantCulture),
            ["source"] = sourceScreenName,
        });

    /// <summary>The game type of shop events: the last played one, in the form analytics know.</summary>
    public string? GetLastGameTypeForAnalytics() => TileGameAnalytics.GetAnalyticsCompatibleGameType(records.LastPlayedGameType);

    /// <summary>"Store_Open" with the shown products, each once, the catalogue's reference, the loading time and the view.</summary>
    public void LogOpenShopScreen(IEnumerable<string?> productIds, string? configRef, string loadingTime, bool isCollapsedView)
    {
        var payload = new Dictionary<string, object?>
        {
            ["config_ref"] = configRef,
            [LevelKey] = records.LastLevelPlayedNumber.ToString(CultureInfo.InvariantCulture),
            ["loading_time"] = loadingTime,
            ["view"] = isCollapsedView ? CollapsedView : ExpandedView,
        };
        TileShopAnalytics.AddInventoryBalanceToPayload(inventory, payload);
        var source = TileShopAnalytics.GetAnalyticsSourceScreenName(navigationContainer.SceneNavigation) ?? string.Empty;
        analytics.LogEvent(new Quorvex.Analytics.Hub.Event(StoreOpenEvent, GetLastGameTypeForAnalytics(), source,
            "product_id", string.Join(",", productIds.OfType<string>().Distinct()), analytics.Subgame, payload));
    }

    /// <summary>The shop opened from an item's button: a power-up, a booster popup or the revive offer.</summary>
    public void LogScreenInteraction(string inventoryItemId)
    {
        var payload = new Dictionary<string, object?>();
        TileShopAnalytics.AddInventoryBalanceToPayload(inventory, payload);
        payload[LevelKey] = records.LastLevelPlayedNumber.ToString(CultureInfo.InvariantCulture);
        var source = TileShopAnalytics.GetAnalyticsSourceScreenName(navigationContainer.SceneNavigation) ?? string.Empty;
        analytics.LogScreenInteraction(source, ScreenElement, StoreElements.GetValueOrDefault(inventoryItemId), payload);
    }

    /// <summary>The coin bar's shop icon, on the screen it was pressed on.</summary>
    public void LogShopIconPressed()
    {
        var payload = TileShopAnalytics.GetPowerUpInventoryPayload(inventory);
        payload[InventoryItemIds.Coins] = inventory.GetItemCount(InventoryItemIds.Coins).ToString(CultureInfo.InvariantCulture);
        payload[LevelKey] = records.LastLevelPlayedNumber.ToString(CultureInfo.InvariantCulture);
        var source = TileShopAnalytics.GetAnalyticsSourceScreenName(navigationContainer.SceneNavigation) ?? string.Empty;
        analytics.LogScreenInteraction(source, ScreenElement, StoreElement, payload);
    }
}
