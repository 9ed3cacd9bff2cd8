/*
 * Names the first check that stopped a purchase with coins.
 */
namespace Tiles.Economy.Coins;

public enum CanBuyForCoinsFailReason
{
    None = 0,
    ConfigDisabled = 1,
    PriceNotAvailable = 2,
    NotEnoughCoinsInInventory = 3,
}
