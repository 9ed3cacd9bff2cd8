/*
 * Checks a power-up's price table by handing the bounds below to the shared check in
 * BasePriceValidator; PricesConfig builds one per power-up table.
 */
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

public sealed class PowerUpPriceValidator(Dictionary<string, int> prices) : BasePriceValidator(prices)
{
    public const int MaxPriceForPowerUpsInCoins = 999;
    /// <summary>
    /// Goes to the check for whichever power-up is validated; the named defaults below only seed
    /// new tables.
    /// </summary>
    public const int DefaultPriceInCoins = 10;
    public const int DefaultPricePowerUpUndoCoins = 20;
    public const int DefaultPricePowerUpMagicMatchCoins = 80;
    public const int DefaultPricePowerUpShuffleCoins = 40;
    public const int DefaultPricePowerUpExtraHandSlotCoins = 100;

    public override ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        ValidatePrice(validation, nameof(PowerUpPriceValidator), DefaultPriceInCoins, MaxPriceForPowerUpsInCoins);
        return validation.Finish();
    }
}
