/*
 * Loads the catalogue without returning it: CacheProxyShopLoader reads LiveOpsUser.Shop after the
 * await.
 */
namespace Quorvex.LiveOpsClient.Catalog;

public interface IShopLoader
{
    Task LoadShopAsync();
}
