/*
 * Reads the last purchase's date and price and the running total from StoredSettings, on each
 * access and without caching.
 */
using System.Globalization;
using Engine.Settings;

namespace Tiles.Interim;

/// <summary>The stored purchase history as support reads it, until the shop lands: nothing writes it yet.</summary>
public class LocalIAPTransactionHistory
{
    /// <summary>
    /// Renaming a key orphans values already stored under it.
    /// </summary>
    public const string LastTransactionDateKey = "last_transaction_date";
    public const string LastTransactionPriceKey = "last_transaction_price";
    public const string TotalTransactionValueKey = "total_transaction_value";

    public virtual string LastTransactionDate => StoredSettings.GetString(LastTransactionDateKey);

    public virtual float LastTransactionPriceValue => StoredSettings.GetFloat(LastTransactionPriceKey);

    /// <summary>
    /// Goes through the virtual price, so an override changes both; 4.5 reads "4,5" under a German
    /// culture.
    /// </summary>
    public virtual string LastTransactionPrice => LastTransactionPriceValue.ToString(CultureInfo.CurrentCulture);

    public virtual string TotalTransactionValue => StoredSettings.GetFloat(TotalTransactionValueKey).ToString(CultureInfo.CurrentCulture);
}
