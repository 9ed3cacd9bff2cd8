using System.Globalization;
using Tiles.Economy.Items;

namespace Tiles.Analytics.Shop;

/// <summary>The payloads that the shop's events share with the popups that lead to it.</summary>
public static class TileShopAnalytics
{
    private static readonly string[] PowerUpItems = [InventoryItemIds.PowerUpUndo, InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpMagicMatch];

    /// <summary>The counts of the three original power-ups, as text.</summary>
    public static Dictionary<string, object?> GetPowerUpInventoryPayload(IInventory inventory) =>
        PowerUpItems.ToDictionary(id => id, id => (object?)inventory.GetItemCount(id).ToString(CultureInfo.InvariantCulture));
}
