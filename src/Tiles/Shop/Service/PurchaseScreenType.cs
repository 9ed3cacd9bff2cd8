namespace Tiles.Shop.Service;

/// <summary>Where the current purchase started.</summary>
public enum PurchaseScreenType
{
    Shop = 0,
    Offer = 1,
}
