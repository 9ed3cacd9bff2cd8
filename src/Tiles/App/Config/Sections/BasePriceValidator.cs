using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>Checks and repairs one price table ("coins", and "quantity" for boosters).</summary>
public abstract class BasePriceValidator(Dictionary<string, int> prices) : IValidatableConfig
{
    public const string CoinsKey = "coins";

    public Dictionary<string, int> Prices { get; } = prices;

    /// <summary>The table's coin price, 1 when it has none; writing changes only an entry that exists.</summary>
    public virtual int PriceCoins
    {
        get => Prices.TryGetValue(CoinsKey, out var coins) ? coins : 1;
        set
        {
            if (Prices.ContainsKey(CoinsKey))
                Prices[CoinsKey] = value;
        }
    }

    public virtual ValidationResult Validate(bool dryRun) => new ConfigValidation(dryRun).Finish();

    public Dictionary<string, int> GetValidatedPrices()
    {
        Validate(false);
        return Prices;
    }

    /// <summary>The two-sided price rule all validators share: below 1 becomes the default, above the cap the cap.</summary>
    protected void ValidatePrice(ConfigValidation validation, string name, int defaultPrice, int maxPrice)
    {
        if (PriceCoins < 1)
        {
            validation.Report($"'{name}.PriceCoins' does not belong to [1 - {int.MaxValue}] range.");
            PriceCoins = defaultPrice;
        }
        if (PriceCoins > maxPrice)
        {
            validation.Report($"'{name}.PriceCoins' does not belong to [{int.MinValue} - {maxPrice}] range.");
            PriceCoins = maxPrice;
        }
    }
}
