/*
 * Stores the weights, usage limits and bounds of a difficulty schema, and brings them into a
 * consistent state in Validate. Single values are repaired first, then the order of the two type
 * bounds, and last the six weights are scaled to add up to 1. The later steps rely on the earlier
 * ones, so their order matters. Problems are collected in a local list through a callback that the
 * helpers share; a dry run changes the same values but leaves that list empty.
 */
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>How the help a player needed turns into a change of the number of icon kinds; repairs itself.</summary>
public sealed class DdaBasedOnUsageConfig
{
    public const float RetryDefaultWeight = 1.0f;
    public const float PowerUpUndoDefaultWeight = 0.0f;
    public const float PowerUpShuffleDefaultWeight = 0.0f;
    public const float PowerUpMagicMatchDefaultWeight = 0.0f;
    public const float PowerUpExtraHandSlotDefaultWeight = 0.0f;
    public const float ReviveDefaultWeight = 0.0f;

    private const string Name = nameof(DdaBasedOnUsageConfig);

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

    /// <summary>Repairs every out-of-range value in place; a dry run repairs without reporting.</summary>
    public ValidationResult Validate(bool dryRun)
    {
        var messages = new List<string>();
        // The helpers take this local function as a delegate, so the dry-run decision is made in
        // one place and they repair either way.
        void Fail(string message)
        {
            if (!dryRun)
                messages.Add(message);
        }

        if (PrevLevelsAmount < 1)
        {
            Fail(IntRange(nameof(PrevLevelsAmount)));
            PrevLevelsAmount = 1;
        }
        // TypesMin has no initial value, so a record that omits "types_min" arrives as 0 and is
        // raised to 1 here.
        if (TypesMin < 1)
        {
            Fail(IntRange(nameof(TypesMin)));
            TypesMin = 1;
        }
        if (TypesMax < 1)
        {
            Fail(IntRange(nameof(TypesMax)));
            TypesMax = 25;
        }
        RetryWeight = Weight(RetryWeight, nameof(RetryWeight), RetryDefaultWeight, Fail);
        PowerUpUndoWeight = Weight(PowerUpUndoWeight, nameof(PowerUpUndoWeight), PowerUpUndoDefaultWeight, Fail);
        PowerUpShuffleWeight = Weight(PowerUpShuffleWeight, nameof(PowerUpShuffleWeight), PowerUpShuffleDefaultWeight, Fail);
        PowerUpMagicMatchWeight = Weight(PowerUpMagicMatchWeight, nameof(PowerUpMagicMatchWeight), PowerUpMagicMatchDefaultWeight, Fail);
        PowerUpExtraHandSlotWeight = Weight(PowerUpExtraHandSlotWeight, nameof(PowerUpExtraHandSlotWeight), PowerUpExtraHandSlotDefaultWeight, Fail);
        ReviveWeight = Weight(ReviveWeight, nameof(ReviveWeight), ReviveDefaultWeight, Fail);
        // Zero is accepted and is also the value when the key is missing; a negative limit becomes
        // 1, not 0.
        if (MaxLevelUsagePrev < 0)
        {
            Fail(FloatRange(nameof(MaxLevelUsagePrev)));
            MaxLevelUsagePrev = 1;
        }
        if (MaxLevelUsageCurrent < 0)
        {
            Fail(FloatRange(nameof(MaxLevelUsageCurrent)));
            MaxLevelUsageCurrent = 1;
        }
        // Comes after both bounds have been repaired on their own, and lowers the minimum rather
        // than raising the maximum. With a minimum of 30 and a maximum of 0, the maximum first
        // becomes 25 and then the minimum drops to 25.
        if (TypesMax < TypesMin)
        {
            Fail("types_min is bigger than types_max");
            TypesMin = TypesMax;
        }
        // Needs each weight to be within 0 to 1 already; negative weights could otherwise cancel
        // out in the sum.
        NormaliseWeights(Fail);

        // A dry run returns Success even when values were changed, so the result can't tell a
        // caller whether repairs took place.
        if (dryRun)
            return new ValidationResult(ValidationResult.ResultType.Success, messages);
        foreach (var message in messages)
            Log.Exception(message);
        return new ValidationResult(messages.Count > 0 ? ValidationResult.ResultType.Error : ValidationResult.ResultType.Success, messages);
    }

    /// <summary>
    /// Makes the six weights add up to 1 while keeping their proportions, and reports when they did
    /// not.
    /// </summary>
    private void NormaliseWeights(Action<string> fail)
    {
        var sum = RetryWeight + PowerUpUndoWeight + PowerUpShuffleWeight + PowerUpMagicMatchWeight + PowerUpExtraHandSlotWeight + ReviveWeight;
        if (Approximately(sum, 1f))
            return;
        fail("Sum of weight isn't equal 1.");
        // With no negative weights left, a sum of about zero means there are no proportions to
        // keep. Retry takes the full weight, which also avoids dividing by zero.
        if (Approximately(sum, 0f))
        {
            RetryWeight = 1;
            PowerUpUndoWeight = PowerUpShuffleWeight = PowerUpMagicMatchWeight = PowerUpExtraHandSlotWeight = ReviveWeight = 0;
            return;
        }
        // If JSON sends only an undo weight of 0.5, retry keeps its initial 1 and the sum is 1.5,
        // giving about 0.67 for retry and 0.33 for undo.
        RetryWeight /= sum;
        PowerUpUndoWeight /= sum;
        PowerUpShuffleWeight /= sum;
        PowerUpMagicMatchWeight /= sum;
        PowerUpExtraHandSlotWeight /= sum;
        ReviveWeight /= sum;
    }

    /// <summary>Equal within a millionth of the larger magnitude, or within a few of the smallest floats.</summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>
    /// Returns the value unchanged within 0 to 1, bounds included, and the given default otherwise.
    /// NaN fails the pattern too, so it can't reach the sum.
    /// </summary>
    private static float Weight(float value, string name, float repaired, Action<string> fail)
    {
        if (value is >= 0 and <= 1)
            return value;
        fail($"'{Name}.{name}' does not belong to [0 - 1] range.");
        return repaired;
    }

    private static string IntRange(string name) => $"'{Name}.{name}' does not belong to [1 - 2147483647] range.";

    private static string FloatRange(string name) => $"'{Name}.{name}' does not belong to [0 - 3.402823E+38] range.";
}
