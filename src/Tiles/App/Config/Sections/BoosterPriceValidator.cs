/*
 * Adds a purchase quantity to the coin-price rule it inherits. Validate runs both repairs against
 * the shared Prices table through the property setters, so GetValidatedPrices returns the repaired
 * table.
 */
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

public sealed class BoosterPriceValidator(Dictionary<string, int> prices) : BasePriceValidator(prices)
{
    public const string QuantityKey = "quantity";
    public const int MaxPriceForBoosterInCoins = 999;
    public const int DefaultBoosterPriceInCoins = 90;
    public const int DefaultBoosterQuantity = 1;

    /// <summary>Boosters one purchase gives, 1 when the table has none; writing changes only an entry that exists.</summary>
    public int BuyQuantity
    {
        get => Prices.TryGetValue(QuantityKey, out var quantity) ? quantity : 1;
        set
        {
            if (Prices.ContainsKey(QuantityKey))
                Prices[QuantityKey] = value;
        }
    }

    public override ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        // A coin price of 0 becomes 90 and one of 1500 becomes 999.
        ValidatePrice(validation, nameof(BoosterPriceValidator), DefaultBoosterPriceInCoins, MaxPriceForBoosterInCoins);
        // Without a "quantity" entry the getter yields 1, which is in range, and the setter adds
        // nothing.
        BuyQuantity = validation.InRange(BuyQuantity, 1, int.MaxValue, DefaultBoosterQuantity, "BoosterPriceValidator.BuyQuantity");
        return validation.Finish();
    }
}
