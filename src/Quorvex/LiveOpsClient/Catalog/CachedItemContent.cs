using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Catalog;

/// <summary>The item of every product content and reward list; its backup list is carried, not read.</summary>
[DataContract]
public sealed class CachedItemContent : ItemContent
{
    [DataMember(Name = "backup")] public ItemContent[]? Backup { get; set; }
}
