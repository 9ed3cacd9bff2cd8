using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>A chain of offers and how many of them the player has already taken.</summary>
[DataContract]
public sealed class SequentialOffersLayoutValue
{
    [DataMember(Name = "current_position")] public uint CurrentOfferPosition { get; set; }

    [DataMember(Name = "products")] public OfferContainerLayoutValue?[]? Offers { get; set; }
}
