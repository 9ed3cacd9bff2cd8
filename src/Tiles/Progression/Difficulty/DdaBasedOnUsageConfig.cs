/*
 * These settings are read from JSON with a default for each missing number, and Validate then
 * repairs them in place. Each value is first brought into its own range, then the two type limits
 * are put in order, and last the six weights are scaled to add up to 1. Problems are reported
 * through the validation object, which also supplies the result.
 */
using Newtonsoft.Json;
using Tiles.App.Config;
using Tiles.Core.Format;

namespace Tiles.Progression.Difficulty;

/// <summary>A difficulty schema: how the help a player needed turns into a change of icon kinds.</summary>
public sealed class DdaBasedOnUsageConfig : IValidatableConfig
{
    /// <summary>
    /// The defaults add up to 1, with retries alone counting, so a configuration that names no
    /// weight passes without rescaling.
    /// </summary>
    public const float RetryDefaultWeight = 1f;
    public const float PowerUpUndoDefaultWeight = 0f;
    public const float PowerUpShuffleDefaultWeight = 0f;
    public const float PowerUpMagicMatchDefaultWeight = 0f;
    public const float PowerUpExtraHandSlotDefaultWeight = 0f;
    public const float ReviveDefaultWeight = 0f;

    /// <summary>
    /// Not checked by Validate: without ranges no difficulty is found and the number of icon kinds
    /// stays as it is.
    /// </summary>
    [JsonProperty("ranges")]
    public DifficultyConfig[]? DifficultyRanges { get; set; }

    [JsonProperty("prev_levels_amount")]
    public int PrevLevelsAmount { get; set; } = 1;

    [JsonProperty("retry_weight")]
    public float RetryWeight { get; set; } = RetryDefaultWeight;

    [JsonProperty("powerup_undo_weight")]
    public float PowerUpUndoWeight { get; set; } = PowerUpUndoDefaultWeight;

    [JsonProperty("powerup_shuffle_weight")]
    public float PowerUpShuffleWeight { get; set; } = PowerUpShuffleDefaultWeight;

    [JsonProperty("powerup_magicmatch_weight")]
    public float PowerUpMagicMatchWeight { get; set; } = PowerUpMagicMatchDefaultWeight;

    [JsonProperty("extra_hand_slot_weight")]
    public float PowerUpExtraHandSlotWeight { get; set; } = PowerUpExtraHandSlotDefaultWeight;

    [JsonProperty("revive_weight")]
    public float ReviveWeight { get; set; } = ReviveDefaultWeight;

    [JsonProperty("max_level_usage_prev")]
    public float MaxLevelUsagePrev { get; set; }

    [JsonProperty("max_level_usage_current")]
    public float MaxLevelUsageCurrent { get; set; }

    [JsonProperty("types_min")]
    public int TypesMin { get; set; }

    [JsonProperty("types_max")]
    public int TypesMax { get; set; } = 25;

    public ValidationResult Validate(bool dryRun)
    {
        var v = new ConfigValidation(dryRun);
        PrevLevelsAmount = v.InRange(PrevLevelsAmount, 1, int.MaxValue, 1, "DdaBasedOnUsageConfig.PrevLevelsAmount");
        TypesMin = v.InRange(TypesMin, 1, int.MaxValue, 1, "DdaBasedOnUsageConfig.TypesMin");
        TypesMax = v.InRange(TypesMax, 1, int.MaxValue, 25, "DdaBasedOnUsageConfig.TypesMax");
        RetryWeight = Weight(v, RetryWeight, 1f, nameof(RetryWeight));
        PowerUpUndoWeight = Weight(v, PowerUpUndoWeight, 0f, nameof(PowerUpUndoWeight));
        PowerUpShuffleWeight = Weight(v, PowerUpShuffleWeight, 0f, nameof(PowerUpShuffleWeight));
        PowerUpMagicMatchWeight = Weight(v, PowerUpMagicMatchWeight, 0f, nameof(PowerUpMagicMatchWeight));
        PowerUpExtraHandSlotWeight = Weight(v, PowerUpExtraHandSlotWeight, 0f, nameof(PowerUpExtraHandSlotWeight));
        ReviveWeight = Weight(v, ReviveWeight, 0f, nameof(ReviveWeight));
        MaxLevelUsagePrev = Usage(v, MaxLevelUsagePrev, nameof(MaxLevelUsagePrev));
        MaxLevelUsageCurrent = Usage(v, MaxLevelUsageCurrent, nameof(MaxLevelUsageCurrent));
        // The minimum gives way: a minimum of 30 with a maximum of 25 becomes 25 for both.
        if (TypesMax < TypesMin)
        {
            v.Report("types_min is bigger than types_max");
            TypesMin = TypesMax;
        }
        // Has to come last, because it relies on weights already within 0 to 1: their sum is then
        // never negative and is zero only if all are.
        NormaliseWeights(v);
        return v.Finish();
    }

    private static float Weight(ConfigValidation v, float value, float repair, string name)
    {
        // NaN fails both comparisons and is therefore replaced as well.
        if (value is >= 0f and <= 1f)
            return value;
        v.Report($"'DdaBasedOnUsageConfig.{name}' does not belong to [0 - 1] range.");
        return repair;
    }

    private static float Usage(ConfigValidation v, float value, string name)
    {
        if (value >= 0f)
            return value;
        v.Report($"'DdaBasedOnUsageConfig.{name}' does not belong to [0 - 3.402823E+38] range.");
        // The repair value is 1, not the 0 that a missing setting keeps; 0 itself is accepted.
        return 1f;
    }

    private void NormaliseWeights(ConfigValidation v)
    {
        // Taken once before the divisions, so that all weights are divided by the same sum.
        // Setting only the undo weight to 0.5 leaves the retry default of 1: the sum is 1.5, and
        // the weights become about 0.67 for retries and 0.33 for undo.
        var sum = RetryWeight + PowerUpUndoWeight + PowerUpShuffleWeight + PowerUpMagicMatchWeight + PowerUpExtraHandSlotWeight + ReviveWeight;
        if (ApproximatelyEqual(sum, 1f))
            return;
        v.Report("Sum of weight isn't equal 1.");
        // All weights zero cannot be scaled, so the retry weight takes the whole share.
        if (ApproximatelyEqual(sum, 0f))
        {
            RetryWeight = 1f;
            PowerUpUndoWeight = PowerUpShuffleWeight = PowerUpMagicMatchWeight = PowerUpExtraHandSlotWeight = ReviveWeight = 0f;
            return;
        }
        RetryWeight /= sum;
        PowerUpUndoWeight /= sum;
        PowerUpShuffleWeight /= sum;
        PowerUpMagicMatchWeight /= sum;
        PowerUpExtraHandSlotWeight /= sum;
        ReviveWeight /= sum;
    }

    /// <summary>
    /// The tolerance grows with the larger value, about 0.000001 near 1. Compared with 0 only the
    /// tiny fixed floor is left, so a sum of 0.001 is not taken for zero and is scaled up.
    /// </summary>
    private static bool ApproximatelyEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
