using System.Globalization;
using Tiles.Core.Records;
using Tiles.Economy.Items;
using Tiles.UI.Navigation;

namespace Tiles.Analytics.Shop;

/// <summary>The shop's analytics that need the player's state: where the shop was opened from, balances and level.</summary>
public sealed class TileShopAnalyticsHelper(TileGameAnalytics analytics, IInventory inventory, IRecords records, NavigationContainer navigationContainer)
{
    public const string ScreenElement = "screen_element";
    public const string StoreElement = "store";
    public const string LevelKey = "level";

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
