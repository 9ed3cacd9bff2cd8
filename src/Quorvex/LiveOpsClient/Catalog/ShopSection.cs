using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Catalog;

[DataContract]
public sealed class ShopSection
{
    [DataMember(Name = "items")] public List<ShopItem?>? Items;

    /// <summary>A store-priced item without a price cannot be bought: it is left out, and the rest of the catalogue stays.</summary>
    [OnDeserialized]
    private void DropUnpricedItems(StreamingContext context) =>
        Items?.RemoveAll(i => i is null || (i.PriceType == PriceType.PriceReal && i.Price is null));
}
