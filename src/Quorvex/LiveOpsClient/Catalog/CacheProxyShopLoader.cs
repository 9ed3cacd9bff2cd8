using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Catalog;

/// <summary>While init runs the catalogue comes from the file; afterwards from the server, and the file follows.</summary>
public sealed class CacheProxyShopLoader(IShopLoader shopLoader, RequestToken initRequestToken, LiveOpsUser liveOpsUser, IShopCache shopCache, ILiveOpsLogger logger)
    : IShopLoader
{
    public async Task LoadShopAsync()
    {
        if (!initRequestToken.Free)
        {
            logger.Log("[QVXLiveOps] Init request in progress, load shop from cache.");
            liveOpsUser.Shop = shopCache.LoadShop();
            liveOpsUser.LastShopRequestWasSuccessful = false;
            return;
        }
        logger.Log("[QVXLiveOps] Init request was successful, request shop from server.");
        await shopLoader.LoadShopAsync();
        shopCache.CacheShop(liveOpsUser.Shop);
    }
}
