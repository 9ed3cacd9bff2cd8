using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Catalog;

[DataContract]
public sealed class ShopItemPrice
{
    /// <summary>The app-store product to buy, for store-priced items.</summary>
    [DataMember(Name = "store_product_id")] public string? StoreProductId;

    /// <summary>A real-money amount for store prices, an amount of in-game currency for in-game prices.</summary>
    [DataMember(Name = "value")] public float Currency;

    public float UsdCurrency => Currency;

    public int GameCurrency => (int)Currency;
}
