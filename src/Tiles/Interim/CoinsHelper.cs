using Tiles.Economy;

namespace Tiles.Interim;

/// <summary>Whether coins can pay for an item, until the economy lands its own helper.</summary>
public sealed class CoinsHelper(IInventory inventory, EconomyConfig economyConfig)
{
    public bool CanBuyForCoins(string itemType) =>
        economyConfig.CoinsConfig is { Enable: true } && GetItemPrice(itemType) is { } price && inventory.GetItemCount(Inventory.Coins) >= price;

    public int? GetItemPrice(string itemType) =>
        economyConfig.PricesConfig.GetPricesForItemType(itemType) is { } prices && prices.TryGetValue("coins", out var coins) ? coins : null;
}
