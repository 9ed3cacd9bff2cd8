using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>The piggy bank's break offer.</summary>
[DataContract]
public sealed class PiggyOfferContainerLayoutValue : ShopItem;
