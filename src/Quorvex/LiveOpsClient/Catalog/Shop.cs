using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Catalog;

/// <summary>The server's catalogue: sections of items, in the document's order.</summary>
[DataContract]
public sealed class Shop
{
    [DataMember(Name = "id")] public int Id;

    /// <summary>Passed with every purchase.</summary>
    [DataMember(Name = "config_ref")] public string? ConfigRef;

    [DataMember(Name = "sections")] public Dictionary<string, ShopSection?>? Sections;

    /// <summary>The store products to ask the store about, each once, in first-seen order; not part of the JSON.</summary>
    public string[] StoreProductIds { get; private set; } = [];

    [OnDeserialized]
    private void CollectStoreProductIds(StreamingContext context)
    {
        var ids = new List<string>();
        foreach (var section in (IEnumerable<ShopSection?>?)Sections?.Values ?? [])
        {
            foreach (var item in section?.Items ?? [])
            {
                if (item?.PriceType != PriceType.PriceReal)
                    continue;
                Add(ids, item.Price?.StoreProductId);
                Add(ids, item.Sale?.Price?.StoreProductId);
            }
        }
        StoreProductIds = [.. ids];
    }

    private static void Add(List<string> ids, string? id)
    {
        if (id is not null && !ids.Contains(id))
            ids.Add(id);
    }
}
