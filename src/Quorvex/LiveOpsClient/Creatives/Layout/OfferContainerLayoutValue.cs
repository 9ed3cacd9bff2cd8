using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>The shop item an offer element shows and sells.</summary>
[DataContract]
public sealed class OfferContainerLayoutValue : ShopItem;
