/*
 * Pairs one optional reward with a multiplier that Validate keeps within 0 to 10.
 */
using Quorvex.Platform.Rewards;
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The coins of a win in the random-level mode.</summary>
public sealed class CoinsForWinsSchemaRandom : IValidatableConfig
{
    [JsonProperty("reward")]
    public Reward? RewardAfterWin { get; set; }

    [JsonProperty("multiplier")]
    public int Multiplier { get; set; }

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        // Zero is both the lower bound and the replacement; the reward is not checked and may stay
        // null.
        Multiplier = validation.InRange(Multiplier, 0, 10, 0, "CoinsForWinsSchemaRandom.Multiplier");
        return validation.Finish();
    }
}
