/*
 * The collection details of an activity as JSON data, with a filter for the new cards.
 */
using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>Carried with events; this game does not use collections.</summary>
[DataContract]
public sealed class CollectionModel
{
    [DataMember(Name = "id")] public uint Id { get; set; }

    [DataMember(Name = "rewards")] public CachedItemContent?[]? Rewards { get; set; }

    [DataMember(Name = "chests")] public CollectionChest?[]? Chests { get; set; }

    [DataMember(Name = "cards")] public CollectionCard?[]? Cards { get; set; }

    /// <summary>
    /// A null list gives an empty array and null entries are dropped; cards with New of 0, 2 and 1
    /// yield the last two.
    /// </summary>
    public CollectionCard[] GetNewCards() => [.. (Cards ?? []).OfType<CollectionCard>().Where(c => c.New != 0)];
}
