namespace Tiles.Economy.Shop;

/// <summary>Opens the shop for a feature below it: the power-up and booster buttons, the coin bar, the revive offer.</summary>
public interface ITileShopDelegate
{
    /// <summary>Online: opens the shop's loader and answers true. Offline: shows the offline popup and answers false.</summary>
    bool TryOpenShop();

    /// <summary>Opens the shop's loader without asking about the network (the revive offer does so).</summary>
    void OpenShop();
}
