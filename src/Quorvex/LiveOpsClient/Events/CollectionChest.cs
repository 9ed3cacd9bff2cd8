/*
 * A chest of a collection as JSON data; the rarities are null when absent.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class CollectionChest
{
    [DataMember(Name = "tier")] public uint Tier { get; set; }

    [DataMember(Name = "min_rarities")] public uint[]? MinRarities { get; set; }
}
