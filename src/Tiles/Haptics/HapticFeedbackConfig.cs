/*
 * Turns the remote "haptic" record into vibration kinds. A data-contract serializer can fill the
 * text properties by their wire names, Validate replaces blank ones with defaults, and
 * GetFeedbackTypeForPlacement answers with a number that TileGameHapticFeedback casts to
 * HapticType. The lookup table is built from the properties on the first query and then kept, so
 * Validate and any property change must come before that query.
 */
using System.Runtime.Serialization;
using Engine.Logging;
using Quorvex.Haptics;
using Tiles.Core.Format;

namespace Tiles.Haptics;

/// <summary>Remote config "haptic": which kind of vibration each game moment gets, by the kind's name.</summary>
[DataContract]
public sealed class HapticFeedbackConfig
{
    /// <summary>
    /// Negative so that the kind &gt;= 0 test in TileGameHapticFeedback.Trigger drops it.
    /// </summary>
    public const int NoFeedbackValue = -1;

    private Dictionary<string, int>? placements;

    [DataMember(Name = "tile_tap")]
    public string? TileTapFeedback { get; set; }

    [DataMember(Name = "tile_tap_match")]
    public string? TileMatchFeedback { get; set; }

    [DataMember(Name = "powerup_undo")]
    public string? UndoFeedback { get; set; }

    [DataMember(Name = "powerup_shuffle")]
    public string? ShuffleFeedback { get; set; }

    [DataMember(Name = "powerup_magicmatch")]
    public string? MagicMatchFeedback { get; set; }

    [DataMember(Name = "extra_hand_slot_haptic_feedback")]
    public string? ExtraHandSlotFeedback { get; set; }

    /// <summary>The kind for a placement, or -1 for none.</summary>
    public int GetFeedbackTypeForPlacement(string placement)
    {
        // Ordinal keys make the placement match case-sensitive. A text that names a HapticType
        // member in exact case becomes that member's number; null becomes -1.
        placements ??= new Dictionary<string, int>(StringComparer.Ordinal)
        {
            [HapticFeedbackPlacements.TileTap] = Parse(TileTapFeedback),
            [HapticFeedbackPlacements.TileMatch] = Parse(TileMatchFeedback),
            [HapticFeedbackPlacements.Undo] = Parse(UndoFeedback),
            [HapticFeedbackPlacements.Shuffle] = Parse(ShuffleFeedback),
            [HapticFeedbackPlacements.MagicMatch] = Parse(MagicMatchFeedback),
            [HapticFeedbackPlacements.ExtraHandSlot] = Parse(ExtraHandSlotFeedback),
        };
        // An unknown placement gets the same -1 as one whose text is null or does not parse, so
        // callers cannot tell them apart.
        return placements.TryGetValue(placement, out var kind) ? kind : NoFeedbackValue;
    }

    /// <summary>Fills each empty member with its default; outside a dry run each fill is reported.</summary>
    public ValidationResult Validate(bool dryRun)
    {
        // Defaults are filled in during a dry run too; only the messages are held back, which
        // gives HapticConfigSource a complete default record without logging.
        var messages = new List<string>();
        TileTapFeedback = Fill(TileTapFeedback, "ImpactLight", "HapticFeedbackConfig.TileTapFeedback is null or consists only white spaces.", dryRun, messages);
        // Has no default: a blank text becomes null and a match gets no vibration, yet outside a
        // dry run it still counts as an error.
        TileMatchFeedback = Fill(TileMatchFeedback, null, "HapticFeedbackConfig.TileMatchFeedback is null or consists only white spaces.", dryRun, messages);
        UndoFeedback = Fill(UndoFeedback, "ImpactMedium", "HapticFeedbackConfig.UndoFeedback is null or consists only white spaces.", dryRun, messages);
        ShuffleFeedback = Fill(ShuffleFeedback, "ImpactMedium", "HapticFeedbackConfig.ShuffleFeedback is null or consists only white spaces.", dryRun, messages);
        MagicMatchFeedback = Fill(MagicMatchFeedback, "ImpactMedium", "HapticFeedbackConfig.MagicMatchFeedback is null or consists only white spaces.", dryRun, messages);
        ExtraHandSlotFeedback = Fill(ExtraHandSlotFeedback, "ImpactMedium", "HapticFeedbackConfig.ExtraHandSlotFeedback is null or consists only white spaces.", dryRun, messages);
        // The exceptions are logged, not thrown, so the record stays usable with its defaults even
        // when the result is Error.
        foreach (var message in messages)
            Log.Exception(new InvalidDataException(message));
        return new ValidationResult(messages.Count > 0 ? ValidationResult.ResultType.Error : ValidationResult.ResultType.Success, messages);
    }

    /// <summary>
    /// A non-blank value is returned unchanged even if it names no kind; Parse turns such a text
    /// into -1 later.
    /// </summary>
    private static string? Fill(string? value, string? fallback, string message, bool dryRun, List<string> messages)
    {
        if (!string.IsNullOrWhiteSpace(value))
            return value;
        if (!dryRun)
            messages.Add(message);
        return fallback;
    }

    /// <summary>A kind's exact name, or its number; anything else is no vibration.</summary>
    private static int Parse(string? text) =>
        text is not null && Enum.TryParse<HapticType>(text, ignoreCase: false, out var kind) ? (int)kind : NoFeedbackValue;
}
