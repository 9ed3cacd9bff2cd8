/*
 * Keeps the catalogue as a JSON file, which CacheProxyShopLoader writes after a server load and
 * reads while init runs.
 */
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.Platform.Json;
using Quorvex.Platform.Storage;

namespace Quorvex.LiveOpsClient.Catalog;

/// <summary>The catalogue for starts without a network, in "/LiveOps/shop.json".</summary>
public sealed class ShopCache(ILiveOpsLogger logger) : IShopCache
{
    public const string ShopCacheFileName = "/LiveOps/shop.json";

    /// <summary>
    /// Joined by plain concatenation because the name starts with a slash: Path.Combine would take
    /// it as rooted and drop DataPath.
    /// </summary>
    public static string ShopCacheFilePath => PersistentData.DataPath + ShopCacheFileName;

    public Shop? LoadShop()
    {
        var shop = JSON.DeserializeFromFile<Shop>(ShopCacheFilePath, null, ILiveOpsLogger.FilesTag);
        logger.Log($"[QVXLiveOps][Files] Load shop from cache {shop}.");
        return shop;
    }

    public void CacheShop(Shop? shop)
    {
        logger.Log($"[QVXLiveOps][Files] Cache shop {shop}.");
        JSON.SerializeToFile(ShopCacheFilePath, shop, ILiveOpsLogger.Tag, logger.Log);
    }
}
