/*
 * Places an item by row and column; a member absent from the JSON stays 0.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Catalog;

[DataContract]
public sealed class ShopItemPosition
{
    [DataMember(Name = "row")] public int Row;

    [DataMember(Name = "column")] public int Column;
}
