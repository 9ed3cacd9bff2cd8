/*
 * Listens to the store client's purchase events and saves the date, price and running total, which
 * the getters return raw or as text in the current culture. The price is read from the shop's
 * current purchase and not from the event, so that product must still be the one being bought when
 * the event arrives. Dispose removes both handlers.
 */
using Quorvex.InApps;
using Quorvex.InApps.Store;
using Quorvex.Platform.Rewards;
using Tiles.App.StoredValues;
using Tiles.Economy.Shop;

namespace Tiles.Shop.Service;

/// <summary>The player's spending as support reads it: the last purchase's date and price and the total paid.</summary>
public sealed class LocalIAPTransactionHistory : IPurchaseHistory, IDisposable
{
    public const string KeyLastTransactionDate = "last_transaction_date";
    public const string KeyLastTransactionPrice = "last_transaction_price";
    public const string KeyTotalTransactionValue = "total_transaction_value";

    private readonly TileInApps inApps;
    private readonly TileShop shop;
    private readonly PlayerPrefsValueDateTime lastTransactionDate = new(KeyLastTransactionDate, DateTime.MinValue, true);
    private readonly PlayerPrefsValueFloat lastTransactionPrice = new(KeyLastTransactionPrice, 0, true);
    private readonly PlayerPrefsValueFloat totalTransactionValue = new(KeyTotalTransactionValue, 0, true);

    public LocalIAPTransactionHistory(TileInApps inApps, TileShop shop)
    {
        this.inApps = inApps;
        this.shop = shop;
        inApps.SuccessfulPurchase += OnSuccess;
        inApps.FailedPurchase += OnFailure;
    }

    public DateTime LastTransactionDateValue => lastTransactionDate.Value;

    public string LastTransactionDate => lastTransactionDate.Value.ToString(CultureInfo.CurrentCulture);

    public float LastTransactionPriceValue => lastTransactionPrice.Value;

    public string LastTransactionPrice => lastTransactionPrice.Value.ToString(CultureInfo.CurrentCulture);

    public float TotalTransactionValueAmount => totalTransactionValue.Value;

    public string TotalTransactionValue => totalTransactionValue.Value.ToString(CultureInfo.CurrentCulture);

    public void Dispose()
    {
        inApps.SuccessfulPurchase -= OnSuccess;
        inApps.FailedPurchase -= OnFailure;
    }

    private void OnSuccess(StoreProduct? product, List<Reward>? rewards) => Record(successful: true);

    /// <summary>
    /// A cancelled purchase leaves the stored values alone; other failures still replace the last
    /// date and price.
    /// </summary>
    private void OnFailure(StoreProduct? product, PurchaseFailureReason reason)
    {
        if (reason != PurchaseFailureReason.UserCancelled)
            Record(successful: false);
    }

    private void Record(bool successful)
    {
        // Without a current product that has a price nothing is written, not even the date.
        if (shop.CurrentPurchaseProduct?.LiveOpsProduct?.CurrentPrice is not { } price)
            return;
        lastTransactionDate.Value = Engine.Loop.Time.UtcNow;
        lastTransactionPrice.Value = price.Currency;
        // Only a success adds to the total: from zero, a success at 4.99 and then a failure at
        // 9.99 leave a last price of 9.99 and a total of 4.99.
        if (successful)
            totalTransactionValue.Value += price.Currency;
    }
}
