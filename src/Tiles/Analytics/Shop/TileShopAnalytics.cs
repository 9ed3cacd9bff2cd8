using System.Globalization;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Aids.Boosters.Popups;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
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
    /// The screen the shop is opened from, for its analytics: the top-most game-end, scrapbook, game or home screen or
    /// booster popup on the stack; none when there is none of them.
    /// </summary>
    public static string? GetAnalyticsSourceScreenName(INavigation? navigation)
    {
        if (navigation is null)
            return null;
        for (var i = navigation.Stack.Count - 1; i >= 0; i--)
        {
            if (SourceScreenName(navigation.Stack[i]) is { } name)
                return name;
        }
        return null;
    }

    private static string? SourceScreenName(UIScreenWithoutIntent screen) => screen switch
    {
        GameEndScreen gameEnd => gameEnd.Intent?.CompletionResult == GameCompletionResult.Victory
            ? TileGameAnalytics.GameEndWinOptionsScreen
            : TileGameAnalytics.GameEndLoseOptionsScreen,
        IScrapbookScreen => TileGameAnalytics.ScrapbookScreen,
        GameScreen => TileGameAnalytics.GameScreen,
        HomeScreen => TileGameAnalytics.MapScreen,
        PopupSelectBooster => TileGameAnalytics.PreGameBoosterSelectScreen,
        PopupBoosterShop => TileGameAnalytics.PreGameBoosterPurchaseScreen,
        _ => null,
    };
}
