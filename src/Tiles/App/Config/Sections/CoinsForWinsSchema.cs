using Quorvex.Platform.Rewards;
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The coins of a saga win for a range of chapters (numbered from 1; no "to" means no upper bound).</summary>
public sealed class CoinsForWinsSchema : IValidatableConfig
{
    [JsonProperty("reward")]
    public List<Reward>? RewardAfterWin { get; set; }

    /// <summary>The factor offered for watching a rewarded video.</summary>
    [JsonProperty("multiplier")]
    public int Multiplier { get; set; }

    [JsonProperty("from")]
    public int ChapterFrom { get; set; }

    [JsonProperty("to")]
    public int? ChapterTo { get; set; }

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        Multiplier = validation.InRange(Multiplier, 0, 10, 0, "CoinsForWinsSchema.Multiplier");
        ChapterFrom = validation.InRange(ChapterFrom, 1, int.MaxValue, 1, "CoinsForWinsSchema.ChapterFrom");
        if (ChapterTo is { } to)
            ChapterTo = validation.InRange(to, 1, int.MaxValue, 1, "CoinsForWinsSchema.ChapterTo");
        return validation.Finish();
    }
}
