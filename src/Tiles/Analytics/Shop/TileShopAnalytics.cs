using Quorvex.UI.Navigation;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.UI.Navigation;

namespace Tiles.Analytics.Shop;

/// <summary>The payloads that the shop's events share with the popups that lead to it.</summary>
public static class TileShopAnalytics
{
    private static readonly string[] PowerUpItems = [InventoryItemIds.PowerUpUndo, InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpMagicMatch];

    /// <summary>The counts of the three original power-ups, as text.</summary>
    public static Dictionary<string, object?> GetPowerUpInventoryPayload(IInventory inventory) =>
        PowerUpItems.ToDictionary(id => id, id => (object?)inventory.GetItemCount(id).ToString(CultureInfo.InvariantCulture));

    /// <summary>The player's balances as the shop's events carry them: coins as "HC", then the three original power-ups.</summary>
    public static void AddInventoryBalanceToPayload(IInventory inventory, Dictionary<string, object?> payload)
    {
        payload["balance_type"] = "HC";
        payload["balance"] = Count(inventory, InventoryItemIds.Coins);
        payload["balance_undo"] = Count(inventory, InventoryItemIds.PowerUpUndo);
        payload["balance_shuffle"] = Count(inventory, InventoryItemIds.PowerUpShuffle);
        payload["balance_mm"] = Count(inventory, InventoryItemIds.PowerUpMagicMatch);
    }

    private static string Count(IInventory inventory, string itemId) => inventory.GetItemCount(itemId).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The screen the shop is opened from, for its analytics: the top-most game-end, scrapbook, game or home screen or
    /// booster popup on the stack; none when there is none of them.
    /// </summary>
    public static string? GetAnalyticsSourceScreenName(INavigation? navigation)
    {
        if (navigation is null)
            return null;
        for (var i = navigation.Stack.Count - 1; i >= 0; i--)
        {
            if (navigation.Stack[i] is IAnalyticsScreen screen && SourceScreenName(screen) is { } name)
                return name;
        }
        return null;
    }

    private static string? SourceScreenName(IAnalyticsScreen screen) => screen.AnalyticsKind switch
    {
        AnalyticsScreenKind.GameEnd => screen.AnalyticsCompletionResult == GameCompletionResult.Victory
            ? TileGameAnalytics.GameEndWinOptionsScreen
            : TileGameAnalytics.GameEndLoseOptionsScreen,
        AnalyticsScreenKind.Scrapbook => TileGameAnalytics.ScrapbookScreen,
        AnalyticsScreenKind.Game => TileGameAnalytics.GameScreen,
        AnalyticsScreenKind.Home => TileGameAnalytics.MapScreen,
        AnalyticsScreenKind.SelectBooster => TileGameAnalytics.PreGameBoosterSelectScreen,
        AnalyticsScreenKind.BoosterShop => TileGameAnalytics.PreGameBoosterPurchaseScreen,
        _ => null,
    };
}
