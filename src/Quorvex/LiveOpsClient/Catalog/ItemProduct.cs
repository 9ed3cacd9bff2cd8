/*
 * Carries the picture, name key and contents of a ShopItem; the content array and its entries can
 * each be null.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Catalog;

[DataContract]
public sealed class ItemProduct
{
    [DataMember(Name = "image_url")] public string? ImageUrl { get; set; }

    [DataMember(Name = "display_name_key")] public string? DisplayNameKey { get; set; }

    [DataMember(Name = "content")] public CachedItemContent?[]? ItemContent { get; set; }
}
