/*
 * One card of a collection as JSON data, with item lists that may be null or hold null entries.
 */
using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class CollectionCard
{
    [DataMember(Name = "asset_key")] public string? AssetKey { get; set; }

    [DataMember(Name = "rarity")] public uint Rarity { get; set; }

    [DataMember(Name = "quantity")] public uint Quantity { get; set; }

    /// <summary>
    /// A number rather than a flag: CollectionModel.GetNewCards takes 1 or 5 as new and 0 as not
    /// new.
    /// </summary>
    [DataMember(Name = "new")] public uint New { get; set; }

    [DataMember(Name = "position")] public uint Position { get; set; }

    [DataMember(Name = "duplicate_conversion")] public CachedItemContent?[]? DuplicateConversion { get; set; }

    [DataMember(Name = "rewards")] public CachedItemContent?[]? Rewards { get; set; }
}
