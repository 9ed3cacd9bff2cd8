/*
 * Maps gameplay placements to vibration kinds given as text in the remote record. Validate fills
 * blank settings with default kind names, and GetFeedbackTypeForPlacement later parses all six
 * into a lookup table. The table is never rebuilt, so validation and any change to the settings
 * must come before the first lookup on an instance.
 */
using Quorvex.Haptics;
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The remote record "haptic": the vibration kind of each placement, by the kind's name.</summary>
public sealed class HapticFeedbackConfig : IValidatableConfig
{
    public const int NoFeedbackValue = -1;

    private Dictionary<string, int>? placements;

    [JsonProperty("tile_tap")]
    public string? TileTapFeedback { get; set; }

    [JsonProperty("tile_tap_match")]
    public string? TileMatchFeedback { get; set; }

    [JsonProperty("powerup_undo")]
    public string? UndoFeedback { get; set; }

    [JsonProperty("powerup_shuffle")]
    public string? ShuffleFeedback { get; set; }

    [JsonProperty("powerup_magicmatch")]
    public string? MagicMatchFeedback { get; set; }

    [JsonProperty("extra_hand_slot_haptic_feedback")]
    public string? ExtraHandSlotFeedback { get; set; }

    /// <summary>The kind for a placement, or -1 for none; the table is built on first use and kept.</summary>
    public int GetFeedbackTypeForPlacement(string placement)
    {
        // The keys are the in-game placement names, not the JSON names: "tile_tap_match" in the
        // record is looked up as "tile_match".
        placements ??= new Dictionary<string, int>(StringComparer.Ordinal)
        {
            [HapticFeedbackPlacements.TileTap] = Parse(TileTapFeedback),
            [HapticFeedbackPlacements.TileMatch] = Parse(TileMatchFeedback),
            [HapticFeedbackPlacements.Undo] = Parse(UndoFeedback),
            [HapticFeedbackPlacements.Shuffle] = Parse(ShuffleFeedback),
            [HapticFeedbackPlacements.MagicMatch] = Parse(MagicMatchFeedback),
            [HapticFeedbackPlacements.ExtraHandSlot] = Parse(ExtraHandSlotFeedback),
        };
        // An unknown placement and a setting that could not be parsed both give -1, so callers
        // can't tell them apart.
        return placements.TryGetValue(placement, out var kind) ? kind : NoFeedbackValue;
    }

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        TileTapFeedback = Fill(validation, TileTapFeedback, nameof(HapticType.ImpactLight), nameof(TileTapFeedback));
        // The match placement has no default kind: a blank value is still reported, but becomes
        // null and later parses to -1.
        TileMatchFeedback = Fill(validation, TileMatchFeedback, null, nameof(TileMatchFeedback));
        UndoFeedback = Fill(validation, UndoFeedback, nameof(HapticType.ImpactMedium), nameof(UndoFeedback));
        ShuffleFeedback = Fill(validation, ShuffleFeedback, nameof(HapticType.ImpactMedium), nameof(ShuffleFeedback));
        MagicMatchFeedback = Fill(validation, MagicMatchFeedback, nameof(HapticType.ImpactMedium), nameof(MagicMatchFeedback));
        ExtraHandSlotFeedback = Fill(validation, ExtraHandSlotFeedback, nameof(HapticType.ImpactMedium), nameof(ExtraHandSlotFeedback));
        return validation.Finish();
    }

    /// <summary>
    /// Only blank text is replaced. A misspelt kind name passes unreported and turns into -1 when
    /// the table is built.
    /// </summary>
    private static string? Fill(ConfigValidation validation, string? value, string? fallback, string name)
    {
        if (!string.IsNullOrWhiteSpace(value))
            return value;
        validation.Report($"HapticFeedbackConfig.{name} is null or consists only white spaces.");
        return fallback;
    }

    /// <summary>
    /// Accepts a number or an exact kind name. Numbers are tried first and returned without
    /// checking that such a kind exists, so "-1" switches a placement off.
    /// </summary>
    private static int Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return NoFeedbackValue;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return number;
        // Names are case-sensitive. Enum.TryParse also accepts comma-separated names and combines
        // their values, so IsDefined rejects a combination that matches no single kind.
        return Enum.TryParse<HapticType>(text, ignoreCase: false, out var kind) && Enum.IsDefined(kind) ? (int)kind : NoFeedbackValue;
    }
}
