using Quorvex.InApps;
using Quorvex.LiveOpsClient.Creatives;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.Shop.Service;

public sealed partial class TileShop
{
    private void OnCreativeReceived(object? sender, Creative? creative)
    {
        if (creative is not null)
            HandleCreative(creative).Forget("An offer creative could not be prepared");
    }

    /// <summary>A paid offer the game cannot sell (shop or coins off, a store product the store does not offer) is closed.</summary>
    internal async Task HandleCreative(Creative creative)
    {
        if (creative.CreativeType != ManifestCreativeType.Offer)
            return;
        if (!creative.IsFreeOffer() && (economyConfig.ShopConfig is { Enabled: false } || economyConfig.CoinsConfig is { Enable: false }))
        {
            creative.Close();
            return;
        }
        await TryToRefreshCatalog(creative);
    }

    /// <summary>The store is started again with the offer's products too; an offer with one the store does not sell is closed.</summary>
    private async Task TryToRefreshCatalog(Creative creative)
    {
        if (creative.StoreProductIds is not { Length: > 0 } storeIds || tileInApps is null)
            return;
        await tileInApps.InitializeEnginePurchasing(catalog.StoreProductIds.Concat(storeIds).Distinct().ToList());
        foreach (var id in storeIds)
        {
            if (tileInApps.IsTheProductAvailableForPurchase(new Product { Type = Product.TypePurchase, StoreId = id }))
                continue;
            Log.Warning("Offer creative received for product " + id + ", product not available");
            creative.Close();
            return;
        }
    }
}
