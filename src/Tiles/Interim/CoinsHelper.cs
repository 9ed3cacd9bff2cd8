namespace Tiles.Interim;

/// <summary>Coin prices until the economy lands: nothing has a price, so nothing is bought or revived for coins.</summary>
public class CoinsHelper
{
    public virtual bool CanBuyForCoins(string itemType) => false;

    public virtual int? GetItemPrice(string itemType) => null;

    public virtual bool CouldBeRevivedForCoins(string? reviveType) => false;
}
