using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;

namespace Quorvex.LiveOpsClient.Creatives;

/// <summary>
/// A server-chosen popup: which template to load from which file, and the layout entries that fill the template's
/// elements by internal name.
/// </summary>
[DataContract]
public sealed class CreativeModel
{
    [DataMember(Name = "id")] public int Id { get; set; }

    [DataMember(Name = "variant_id")] public uint VariantId { get; set; }

    [DataMember(Name = "config_ref")] public string? ConfigRef { get; set; }

    [DataMember(Name = "internal_name")] public string? InternalName { get; set; }

    [DataMember(Name = "type")] public ManifestCreativeType CreativeType { get; set; }

    [DataMember(Name = "file")] public DownloadFileModel? DownloadFileModel { get; set; }

    [DataMember(Name = "layout")] public IElementLayout?[]? Layout { get; set; }

    /// <summary>The store products the offers of the layout sell, in layout order; absent without a layout.</summary>
    [JsonIgnore] public string[]? StoreProductIds { get; private set; }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => StoreProductIds = CollectStoreProductIds(Layout);

    private static string[]? CollectStoreProductIds(IElementLayout?[]? layout)
    {
        if (layout is null)
            return null;
        var ids = new List<string>();
        void Add(string? id)
        {
            if (id is not null && !ids.Contains(id))
                ids.Add(id);
        }
        foreach (var entry in layout)
        {
            // A store-priced offer without its price is skipped whole, as the catalogue skips such an item.
            if (entry is ElementLayout<OfferContainerLayoutValue> { Value: { PriceType: PriceType.PriceReal, Price: { } price } offer })
            {
                Add(price.StoreProductId);
                if (offer.Sale?.Price?.StoreProductId is { } saleId)
                    Add(saleId);
            }
        }
        return [.. ids];
    }
}
