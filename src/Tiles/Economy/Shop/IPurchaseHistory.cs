namespace Tiles.Economy.Shop;

/// <summary>The player's spending in the shop, as text in the device's culture, for the support ticket.</summary>
public interface IPurchaseHistory
{
    string LastTransactionDate { get; }

    float LastTransactionPriceValue { get; }

    string LastTransactionPrice { get; }

    string TotalTransactionValue { get; }
}
