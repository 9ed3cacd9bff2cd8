/*
 * Keeps one unlock entry per power-up and makes sure readers get a usable one. Each field starts
 * as a copy of its built-in default, JSON is read over it, and Validate then replaces null or
 * failing entries with a new copy. GetUnlocker and Unlockers both read through Get, which also
 * fills a null entry, so they work before validation too.
 */
using Tiles.Core.Format;
using Tiles.Core.PowerUps;

namespace Tiles.App.Config.Sections;

/// <summary>
/// The remote record "power_up_unlock_configs". The JSON fills the record its constructor made, so an entry given
/// in part keeps the built-in values of the fields it lacks.
/// </summary>
public sealed class PowerUpUnlockersConfig : IValidatableConfig
{
    /// <summary>
    /// Templates shared by all instances; hand them out only through Default, which copies, or one
    /// record's changes would leak into the next.
    /// </summary>
    private static readonly Dictionary<string, PowerUpUnlockerConfig> defaultValues = new(StringComparer.Ordinal)
    {
        [PowerUpConstants.Undo] = new() { Level = 2, FreePowerUpCount = 2, Enabled = true },
        [PowerUpConstants.Shuffle] = new() { Level = 3, FreePowerUpCount = 2, Enabled = true },
        [PowerUpConstants.MagicMatch] = new() { Level = 4, FreePowerUpCount = 2, Enabled = true },
        [PowerUpConstants.ExtraHandSlot] = new() { Level = 10, FreePowerUpCount = 2, Enabled = false },
    };

    /// <summary>
    /// The attribute lets Json.NET fill this private field. With {"level": 5} the entry keeps 2
    /// free items and stays enabled.
    /// </summary>
    [JsonProperty("powerup_undo")]
    private PowerUpUnlockerConfig? undoUnlockerConfig = Default(PowerUpConstants.Undo);

    [JsonProperty("powerup_shuffle")]
    private PowerUpUnlockerConfig? shuffleUnlockerConfig = Default(PowerUpConstants.Shuffle);

    [JsonProperty("powerup_magicmatch")]
    private PowerUpUnlockerConfig? magicMatchUnlockerConfig = Default(PowerUpConstants.MagicMatch);

    /// <summary>
    /// Off by default, unlike the other three, so JSON that only sets the level leaves it off.
    /// </summary>
    [JsonProperty("powerup_extra_hand_slot")]
    private PowerUpUnlockerConfig? extraHandSlotUnlockerConfig = Default(PowerUpConstants.ExtraHandSlot);

    /// <summary>The entries that have a tutorial: undo, shuffle, magic match.</summary>
    public IReadOnlyList<PowerUpUnlockerConfig> Unlockers => [Get(PowerUpConstants.Undo), Get(PowerUpConstants.Shuffle), Get(PowerUpConstants.MagicMatch)];

    /// <summary>
    /// Ids are checked here because the last arm of Get takes any other id as the extra hand slot;
    /// an unknown one must throw before it gets there.
    /// </summary>
    public PowerUpUnlockerConfig GetUnlocker(string id) => id switch
    {
        PowerUpConstants.Undo or PowerUpConstants.Shuffle or PowerUpConstants.MagicMatch or PowerUpConstants.ExtraHandSlot => Get(id),
        _ => throw new ArgumentException("Can't get powerup unlocker of type " + id, nameof(id)),
    };

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        undoUnlockerConfig = ValidateEntry(undoUnlockerConfig, PowerUpConstants.Undo, validation);
        shuffleUnlockerConfig = ValidateEntry(shuffleUnlockerConfig, PowerUpConstants.Shuffle, validation);
        magicMatchUnlockerConfig = ValidateEntry(magicMatchUnlockerConfig, PowerUpConstants.MagicMatch, validation);
        extraHandSlotUnlockerConfig = ValidateEntry(extraHandSlotUnlockerConfig, PowerUpConstants.ExtraHandSlot, validation);
        return validation.Finish();
    }

    private static PowerUpUnlockerConfig Default(string id) => defaultValues[id].Copy();

    // An entry given as null stays null until validation puts its default back; readers never see it so.
    private PowerUpUnlockerConfig Get(string id) => id switch
    {
        PowerUpConstants.Undo => undoUnlockerConfig ??= Default(id),
        PowerUpConstants.Shuffle => shuffleUnlockerConfig ??= Default(id),
        PowerUpConstants.MagicMatch => magicMatchUnlockerConfig ??= Default(id),
        _ => extraHandSlotUnlockerConfig ??= Default(id),
    };

    /// <summary>
    /// Returns the entry itself when it passes, otherwise a fresh default. A failing entry is
    /// dropped whole, its good fields included: undo goes back to level 2 with 2 free items.
    /// </summary>
    private static PowerUpUnlockerConfig ValidateEntry(PowerUpUnlockerConfig? entry, string id, ConfigValidation validation)
    {
        if (entry is not null)
        {
            var own = entry.Validate(validation.DryRun);
            if (own.Type == ValidationResult.ResultType.Success)
                return entry;
            validation.Report(id + " unlocker data is invalid!");
            // Passes the entry's own messages up, so the outer result names the field at fault as
            // well as the power-up.
            foreach (var message in own.Messages)
                validation.Report(message);
        }
        else
            validation.Report(id + " unlocker data is invalid!");
        return Default(id);
    }
}
