namespace Tiles.Economy.Shop;

/// <summary>The shop's screen as the features below the shop see it: it tells them when it is about to close.</summary>
public interface IShopScreen
{
    event Action? ShopWillClose;
}
