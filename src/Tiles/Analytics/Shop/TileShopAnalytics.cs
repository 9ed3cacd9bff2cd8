using System.Globalization;
using Quorvex.UI.Navigation;
using Tiles.Aids.Boosters.Popups;
using Tiles.Core.Game;
using Tiles.Economy.Items;
using Tiles.GameEnd.Background;
using Tiles.Screens.Game;
using Tiles.Screens.Home;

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
        var stack = navigation.Stack;
        if (stack.OfType<GameEndScreen>().FirstOrDefault() is { } gameEnd)
            return gameEnd.Intent?.CompletionResult == GameCompletionResult.Victory ? TileGameAnalytics.GameEndWinOptionsScreen : TileGameAnalytics.GameEndLoseOptionsScreen;
        if (stack.OfType<GameScreen>().Any())
            return TileGameAnalytics.GameScreen;
        if (stack.OfType<HomeScreen>().Any())
            return TileGameAnalytics.MapScreen;
        if (stack.OfType<PopupSelectBooster>().Any())
            return TileGameAnalytics.PreGameBoosterSelectScreen;
        return stack.OfType<PopupBoosterShop>().Any() ? TileGameAnalytics.PreGameBoosterPurchaseScreen : null;
    }
}
