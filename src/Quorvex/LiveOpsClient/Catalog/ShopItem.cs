using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Catalog;

/// <summary>One item of the catalogue; also the base of the offers inside creatives.</summary>
[DataContract]
public class ShopItem
{
    public const string PriceTypeMember = "price_type";
    public const string SaleTypeMember = "sale_type";
    public const string ProductTypeMember = "product_type";

    [DataMember(Name = ProductTypeMember)] public ProductType ProductType;

    [DataMember(Name = "product_id")] public string? ProductId;

    [DataMember(Name = "label")] public string? Label;

    [DataMember(Name = "position")] public ShopItemPosition? Position;

    [DataMember(Name = PriceTypeMember)] public PriceType PriceType;

    [DataMember(Name = "price")] public ShopItemPrice? Price;

    /// <summary>The server's signed purchase intent, passed unchanged to the purchase.</summary>
    [DataMember(Name = "intent_jwt")] public string? IntentJWT;

    [DataMember(Name = SaleTypeMember)] public SaleType SaleType;

    [DataMember(Name = "sale")] public ShopItemSaleData? Sale;

    [DataMember(Name = "label_key")] public string? LabelKey { get; set; }

    [DataMember(Name = "product")] public ItemProduct? ItemProduct { get; set; }

    /// <summary>The sale's price when a sale has one, else the normal price.</summary>
    public ShopItemPrice? CurrentPrice => Sale?.Price ?? Price;
}
