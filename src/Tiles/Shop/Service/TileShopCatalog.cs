using Quorvex.LiveOpsClient.Catalog;
using Tiles.LiveOpsEvents.Bridge;

namespace Tiles.Shop.Service;

/// <summary>The catalogue as the live-ops server last gave it.</summary>
public sealed class TileShopCatalog(LiveOpsManager liveOpsManager)
{
    public List<TileShopProduct>? Products { get; private set; }

    public string? ConfigRef { get; private set; }

    public string[] StoreProductIds { get; private set; } = [];

    /// <summary>True when a shop with at least one product came; a load that gave none keeps what was there.</summary>
    public async Task<bool> RefreshCatalog()
    {
        if (await liveOpsManager.LoadLiveOpsShopCatalog() is not { } shop)
            return false;
        ConfigRef = shop.ConfigRef;
        Products = LiveOpsToTileShopProductConverter.ConvertLiveOpsShop(shop);
        StoreProductIds = shop.StoreProductIds;
        return Products.Count > 0;
    }

    /// <summary>The store ids to start the store with; a price cut also needs its normal price's id for the struck price.</summary>
    public string[]? BuildCatalogProductIds()
    {
        if (Products is null)
            return null;
        var ids = Products.Select(p => p.IAPProduct?.StoreId).OfType<string>().ToList();
        var cuts = Products.Where(p => p.LiveOpsProduct?.SaleType == SaleType.PriceCut).ToList();
        if (cuts.Count == 0)
            return [.. ids];
        ids.AddRange(cuts.Select(p => p.LiveOpsProduct?.Price?.StoreProductId).OfType<string>());
        return [.. ids.Distinct()];
    }
}
