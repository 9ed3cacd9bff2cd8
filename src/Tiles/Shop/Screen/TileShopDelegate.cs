/*
 * Pushes the shop's loader onto the current scene's navigation through two entries: TryOpenShop
 * checks the connection first and returns true only when the loader was pushed, while OpenShop
 * skips that check and reports nothing.
 */
using Tiles.App.Network;
using Tiles.Economy.Shop;
using Tiles.Shop.Purchases;
using Tiles.UI.Navigation;

namespace Tiles.Shop.Screen;

/// <summary>Opens the shop for the features below it: its loader when online, the offline popup when not.</summary>
public sealed class TileShopDelegate(INetworkStateProvider networkStateProvider, NavigationContainer navigationContainer) : ITileShopDelegate
{
    public bool TryOpenShop()
    {
        // Without a scene navigation neither loader nor popup appears.
        if (navigationContainer.SceneNavigation is not { } navigation)
            return false;
        if (networkStateProvider.IsConnected)
        {
            navigation.Push<TileShopScreenLoader>(true);
            return true;
        }
        navigation.Push<ShopErrorPopup, ShopErrorPopupIntent>(new ShopErrorPopupIntent { ErrorScreenName = ShopErrorPopupIntent.UserOffline }, true);
        return false;
    }

    public void OpenShop() => navigationContainer.SceneNavigation?.Push<TileShopScreenLoader>(true);
}
