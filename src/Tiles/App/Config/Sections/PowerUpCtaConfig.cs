/*
 * Holds the reminder settings for magic match and shuffle. The initialisers cover a key the JSON
 * leaves out, while Validate covers one given as null, so both nested records are present once it
 * has run; TileGameConfig runs it after each read.
 */
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The remote record "cta": the power-up reminders, both off unless switched on.</summary>
public sealed class PowerUpCtaConfig : IValidatableConfig
{
    [JsonProperty("powerup_magicmatch")]
    public MagicMatchCtaConfig? MagicMatch { get; set; } = new();

    [JsonProperty("powerup_shuffle")]
    public ShuffleCtaConfig? Shuffle { get; set; } = new();

    /// <summary>Seconds between two reminders.</summary>
    [JsonProperty("cooldown")]
    public int Cooldown { get; set; } = 5;

    public ValidationResult Validate(bool dryRun)
    {
        // The two entries are repaired independently, and Cooldown passes through unchecked.
        var validation = new ConfigValidation(dryRun);
        if (MagicMatch is null)
        {
            validation.Report("PowerUpCtaConfig.MagicMatch is null.");
            MagicMatch = new MagicMatchCtaConfig();
        }
        if (Shuffle is null)
        {
            validation.Report("PowerUpCtaConfig.Shuffle is null.");
            Shuffle = new ShuffleCtaConfig();
        }
        return validation.Finish();
    }
}
