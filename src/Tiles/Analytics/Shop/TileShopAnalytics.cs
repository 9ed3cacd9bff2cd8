using System.Globalization;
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
    /// The screen the shop is opened from, for its analytics: the first of the game-end, game, home and booster screens
    /// that is on the stack, in that order; none for any other.
    /// </summary>
    public static string? GetAnalyticsSourceScreenName(INavigation? navigation)
    {
        if (navigation is null)
            return null;
        var stack = navigation.Stack.OfType<IAnalyticsScreen>().ToList();
        if (stack.FirstOrDefault(s => s.AnalyticsKind == AnalyticsScreenKind.GameEnd) is { } gameEnd)
            return gameEnd.AnalyticsCompletionResult == GameCompletionResult.Victory ? TileGameAnalytics.GameEndWinOptionsScreen : TileGameAnalytics.GameEndLoseOptionsScreen;
        if (stack.Any(s => s.AnalyticsKind == AnalyticsScreenKind.Game))
            return TileGameAnalytics.GameScreen;
        if (stack.Any(s => s.AnalyticsKind == AnalyticsScreenKind.Home))
            return TileGameAnalytics.MapScreen;
        if (stack.Any(s => s.AnalyticsKind == AnalyticsScreenKind.SelectBooster))
            return TileGameAnalytics.PreGameBoosterSelectScreen;
        return stack.Any(s => s.AnalyticsKind == AnalyticsScreenKind.BoosterShop) ? TileGameAnalytics.PreGameBoosterPurchaseScreen : null;
    }
}
