/*
 * Answers the live-ops client by passing each request on: purchases go to the shop by price type,
 * ad availability comes from the ad manager, price lookups from the in-app store client and texts
 * from Translations. It keeps no state of its own, so an answer follows what those services hold
 * at the time of the call.
 */
using Engine.Localization;
using Quorvex.InApps;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Foundations;
using Tiles.Ads;
using Tiles.Shop.Prices;

namespace Tiles.Shop.Service;

/// <summary>What the live-ops client asks of the game when an offer is bought, priced or translated.</summary>
public sealed class TileShopLiveOpsProcessDelegate(TileShop shop, TileGameAdManager adManager, TileInApps inApps) : ILiveOpsProcessDelegate
{
    public bool HasCachedRewardedVideo => adManager.HasCachedRewardedVideo;

    /// <summary>
    /// True means only that the request was handed to the shop; the task is already complete and
    /// carries no purchase result.
    /// </summary>
    public Task<bool> MakePurchase(ShopItem shopItem)
    {
        switch (shopItem.PriceType)
        {
            case PriceType.Free:
                shop.AddShopItemForFree(shopItem, PurchaseScreenType.Offer);
                break;
            case PriceType.Ads:
                shop.StartWatchAd(shopItem, PurchaseScreenType.Offer);
                break;
            default:
                shop.StartPurchase(shopItem, PurchaseScreenType.Offer);
                break;
        }
        return Task.FromResult(true);
    }

    public LiveOpsStoreProductMetadata? GetStoreProductMetadata(string storeProductId)
    {
        try
        {
            if (inApps.GetProductMetadata(new Product { Type = Product.TypePurchase, StoreId = storeProductId }) is { } metadata)
            {
                return new LiveOpsStoreProductMetadata(ProductMetadataExt.GetLocalizedPriceWithIsoCode(metadata), metadata.LocalizedPrice,
                    ProductMetadataExt.GetLocalizedIsoCode(metadata));
            }
            Log.Warning("GetStoreProductMetadata : IAP not initialized for product " + storeProductId);
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception, exception.Message);
        }
        // Missing metadata and an InvalidOperationException both end here, so the caller gets a
        // record with empty texts and price 0, not null.
        return new LiveOpsStoreProductMetadata(string.Empty, 0, string.Empty);
    }

    public string GetTranslation(string key) => Translations.Get(key);
}
