using Quorvex.InApps;
using Quorvex.LiveOpsClient.Catalog;

namespace Tiles.Shop.Service;

/// <summary>One catalogue entry: its live-ops item as received and the store client's record made from it.</summary>
public sealed class TileShopProduct
{
    /// <summary>The live-ops section it came from; none for products made on the fly from one item.</summary>
    public string? Section { get; set; }

    public Product? IAPProduct { get; set; }

    public ShopItem? LiveOpsProduct { get; set; }
}
