/*
 * Keeps the catalogue that CacheProxyShopLoader falls back on while init runs.
 */
namespace Quorvex.LiveOpsClient.Catalog;

public interface IShopCache
{
    Shop? LoadShop();

    void CacheShop(Shop? shop);
}
