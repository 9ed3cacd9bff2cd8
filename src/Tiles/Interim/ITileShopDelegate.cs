namespace Tiles.Interim;

/// <summary>Opens the shop; nothing binds it until the shop lands, so asking for it opens nothing.</summary>
public interface ITileShopDelegate
{
    bool TryOpenShop();
}
