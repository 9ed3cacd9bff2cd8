/*
 * Checks the revive price table through the shared check in BasePriceValidator, with its own
 * bounds; PricesConfig runs it.
 */
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

public sealed class RevivePriceValidator(Dictionary<string, int> prices) : BasePriceValidator(prices)
{
    public const int MaxPriceForReviveInCoins = 999;
    public const int DefaultPriceInCoins = 10;
    /// <summary>
    /// Seeds the revive table in PricesConfig, whereas the check below is given
    /// DefaultPriceInCoins.
    /// </summary>
    public const int DefaultPriceReviveCoins = 100;

    public override ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        ValidatePrice(validation, nameof(RevivePriceValidator), DefaultPriceInCoins, MaxPriceForReviveInCoins);
        return validation.Finish();
    }
}
