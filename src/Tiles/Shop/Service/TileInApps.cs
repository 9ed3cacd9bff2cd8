/*
 * Narrows the library's store client to rewards the game can sell and lets callers supply the
 * catalogue. RefreshCatalog with products installs the list and starts the store only when it
 * brings new store ids; with plain ids it starts the store each time.
 */
using Quorvex.InApps;

namespace Tiles.Shop.Service;

/// <summary>The game's store client: its catalogue comes from live-ops, and only coins and the three power-ups are sold for money.</summary>
public sealed class TileInApps() : InApps3(null)
{
    private static readonly HashSet<string> SupportedRewardTypes = ["coins", "power_up_shuffle", "power_up_undo", "power_up_match"];

    private readonly List<string> storeIdsCache = [];

    /// <summary>The catalogue comes from live-ops; the library's own request is never sent.</summary>
    public override Task FetchCatalog() => Task.CompletedTask;

    public bool IsTheProductAvailableForPurchase(Product product)
    {
        // Missing or empty rewards pass this test and leave the answer to the library, so an offer
        // can be checked by store id alone.
        if (product.Rewards is { Count: > 0 } rewards && rewards.Any(r => r.RewardType is null || !SupportedRewardTypes.Contains(r.RewardType)))
            return false;
        return IsProductAvailableForPurchase(product);
    }

    public Task RefreshCatalog(List<Product> products)
    {
        FullCatalog = new CatalogResponse { Products = products };
        ProductsConfig = new ProductsConfig { Products = products };
        var added = false;
        foreach (var id in products.Select(p => p.StoreId).Where(id => !string.IsNullOrEmpty(id)))
        {
            // The cache only grows. After a and b, a list with b and c adds just c and starts the
            // store again; repeating it starts nothing.
            if (storeIdsCache.Contains(id!))
                continue;
            storeIdsCache.Add(id!);
            added = true;
        }
        return added ? InitializeEnginePurchasing() : Task.CompletedTask;
    }

    public Task RefreshCatalog(IEnumerable<string> storeProductIds) => InitializeEnginePurchasing(storeProductIds);

    public Product? GetProductByStoreId(string? storeProductId) => Catalog?.Products.FirstOrDefault(p => p.StoreId == storeProductId);

    public int GetCurrentProductId() => CurrentProductId;
}
