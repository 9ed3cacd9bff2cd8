/*
 * Maps each purchasable item type to its own price table and repairs those tables after a remote
 * read. GetPricesForItemType picks the table by id, and Validate reports empty ones and passes
 * each non-null table to the validator for its kind. Tables are handed out as they are, not
 * copied, so a caller's change shows up for later readers.
 */
using Tiles.Core.Format;
using Tiles.Core.PowerUps;

namespace Tiles.App.Config.Sections;

/// <summary>
/// The remote record "prices": a coin price table per item type. A table given remotely is read over the default
/// one, so the entries it does not name keep their defaults.
/// </summary>
public sealed class PricesConfig : IValidatableConfig
{
    /// <summary>
    /// Serves as the item type in the lookup and has the same text as the JSON key of the revive
    /// table.
    /// </summary>
    public const string ItemRevive = "item_revive";

    [JsonProperty("powerup_undo")]
    public Dictionary<string, int>? PowerUpUndoPrices { get; set; } = Coins(PowerUpPriceValidator.DefaultPricePowerUpUndoCoins);

    [JsonProperty("powerup_magicmatch")]
    public Dictionary<string, int>? PowerUpMagicMatchPrices { get; set; } = Coins(PowerUpPriceValidator.DefaultPricePowerUpMagicMatchCoins);

    [JsonProperty("powerup_shuffle")]
    public Dictionary<string, int>? PowerUpShufflePrices { get; set; } = Coins(PowerUpPriceValidator.DefaultPricePowerUpShuffleCoins);

    [JsonProperty("item_revive")]
    public Dictionary<string, int>? ItemRevivePrices { get; set; } = Coins(RevivePriceValidator.DefaultPriceReviveCoins);

    /// <summary>
    /// Booster tables hold two entries, a coin price and a quantity, where the others start with
    /// coins alone.
    /// </summary>
    [JsonProperty("booster_transform")]
    public Dictionary<string, int>? BoosterTileTransformPrices { get; set; } = Booster();

    [JsonProperty("booster_destruction")]
    public Dictionary<string, int>? BoosterTileDestructionPrices { get; set; } = Booster();

    /// <summary>
    /// Starts at 100 coins and is checked under the same 999 limit as the other power-up tables.
    /// </summary>
    public Dictionary<string, int>? PowerUpExtraHandSlotPrices { get; set; } = Coins(PowerUpPriceValidator.DefaultPricePowerUpExtraHandSlotCoins);

    /// <summary>
    /// The result can be null when the JSON set that table to null, since no default is put back
    /// here.
    /// </summary>
    public Dictionary<string, int>? GetPricesForItemType(string type)
    {
        switch (type)
        {
            case PowerUpConstants.Undo: return PowerUpUndoPrices;
            case PowerUpConstants.MagicMatch: return PowerUpMagicMatchPrices;
            case PowerUpConstants.Shuffle: return PowerUpShufflePrices;
            case PowerUpConstants.ExtraHandSlot: return PowerUpExtraHandSlotPrices;
            case ItemRevive: return ItemRevivePrices;
            case BoostersConfig.TransformBooster: return BoosterTileTransformPrices;
            case BoostersConfig.DestructionBooster: return BoosterTileDestructionPrices;
            default:
                // An unknown type is logged rather than thrown, and the caller still gets a price:
                // a new table of 10 coins that belongs to no item.
                Log.Exception(new ArgumentOutOfRangeException(nameof(type), type, "No price table for this item type"));
                return Coins(PowerUpPriceValidator.DefaultPriceInCoins);
        }
    }

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        // Only these five tables are reported when null or empty; the booster tables are not part
        // of this check.
        foreach (var table in new[] { PowerUpUndoPrices, PowerUpMagicMatchPrices, PowerUpShufflePrices, PowerUpExtraHandSlotPrices, ItemRevivePrices })
        {
            if (table is null || table.Count == 0)
                validation.Report("Price collection is empty.");
        }
        // The tables are repaired for real whatever the mode; their validators log their own messages.
        foreach (var table in new[] { PowerUpUndoPrices, PowerUpMagicMatchPrices, PowerUpShufflePrices, PowerUpExtraHandSlotPrices })
        {
            // The return value is dropped because the repair happens inside the dictionary passed
            // in. An empty table goes through as well; a null one has nothing to repair and stays
            // null.
            if (table is not null)
                new PowerUpPriceValidator(table).GetValidatedPrices();
        }
        if (ItemRevivePrices is not null)
            new RevivePriceValidator(ItemRevivePrices).GetValidatedPrices();
        if (BoosterTileTransformPrices is not null)
            new BoosterPriceValidator(BoosterTileTransformPrices).GetValidatedPrices();
        if (BoosterTileDestructionPrices is not null)
            new BoosterPriceValidator(BoosterTileDestructionPrices).GetValidatedPrices();
        // The result carries just the empty-table reports, so a corrected price does not show in
        // it.
        return validation.Finish();
    }

    /// <summary>
    /// Builds a new dictionary per call, so two items with the same price do not share a table.
    /// </summary>
    private static Dictionary<string, int> Coins(int coins) => new(StringComparer.Ordinal) { [BasePriceValidator.CoinsKey] = coins };

    private static Dictionary<string, int> Booster() => new(StringComparer.Ordinal)
    {
        [BasePriceValidator.CoinsKey] = BoosterPriceValidator.DefaultBoosterPriceInCoins,
        [BoosterPriceValidator.QuantityKey] = BoosterPriceValidator.DefaultBoosterQuantity,
    };
}
