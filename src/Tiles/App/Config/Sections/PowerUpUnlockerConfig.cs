/*
 * Describes when one power-up unlocks and checks that its numbers are in range.
 * PowerUpUnlockersConfig owns the entries and swaps a whole entry for its default when the result
 * here is not Success.
 */
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>One power-up's unlock level, free items and switch.</summary>
public sealed class PowerUpUnlockerConfig : IValidatableConfig
{
    [JsonProperty("level")]
    public int Level { get; set; }

    [JsonProperty("free_power_up_count")]
    public int FreePowerUpCount { get; set; }

    [JsonProperty("enabled")]
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Keeps the shared default entries apart from the ones JSON and validation change; a new
    /// property must be added here too.
    /// </summary>
    public PowerUpUnlockerConfig Copy() => new() { Level = Level, FreePowerUpCount = FreePowerUpCount, Enabled = Enabled };

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        if (Level < 1)
        {
            validation.Report("'PowerUpUnlockerConfig.Level' does not belong to [1 - 2147483647] range.");
            Level = 0;
        }
        // Zero is valid and means no free items; -1 is reported and becomes 0.
        if (FreePowerUpCount < 0)
        {
            validation.Report("'PowerUpUnlockerConfig.FreePowerUpCount' does not belong to [0 - 2147483647] range.");
            FreePowerUpCount = 0;
        }
        return validation.Finish();
    }
}
