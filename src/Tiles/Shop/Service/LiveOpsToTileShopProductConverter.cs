/*
 * Flattens a live-ops shop document into the shop's product list, pairing each live item with the
 * store record that ToProduct builds from it; the conversions keep no state.
 */
using Quorvex.InApps;
using Quorvex.LiveOpsClient.Catalog;
using Tiles.Economy.Rewards;

namespace Tiles.Shop.Service;

public static class LiveOpsToTileShopProductConverter
{
    /// <summary>Every item of every section, sections in the document's order.</summary>
    public static List<TileShopProduct> ConvertLiveOpsShop(Quorvex.LiveOpsClient.Catalog.Shop shop)
    {
        var products = new List<TileShopProduct>();
        foreach (var (key, section) in shop.Sections ?? [])
        {
            // A null section, item list or item is passed over, so each product in the result
            // carries a live item.
            foreach (var item in section?.Items ?? [])
            {
                if (item is not null)
                    products.Add(new TileShopProduct { Section = key, IAPProduct = ToProduct(item), LiveOpsProduct = item });
            }
        }
        return products;
    }

    public static Product ToProduct(ShopItem item) => new()
    {
        Id = item.ProductId,
        Type = ToProductType(item.PriceType),
        StoreId = item.CurrentPrice?.StoreProductId,
        Rewards = ItemContentConverter.ToRewardsList(item.ItemProduct?.ItemContent),
    };

    /// <summary>
    /// A price type other than real money or ads gives an empty type instead of throwing.
    /// </summary>
    public static string ToProductType(PriceType priceType) => priceType switch
    {
        PriceType.PriceReal => Product.TypePurchase,
        PriceType.Ads => Product.TypeAd,
        _ => string.Empty,
    };
}
