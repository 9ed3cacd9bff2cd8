using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The difficulty adjustment of daily-challenge segments; the schema is used as read.</summary>
public sealed class DailyChallengeDdaConfig : IValidatableConfig
{
    public const int SegmentsWonToEnableDefaultValue = 5;

    public DailyChallengeDdaConfig() => Validate(true);

    [JsonProperty("schema")]
    public DdaBasedOnUsageConfig? Schema { get; set; }

    /// <summary>Completed segments over all started scrapbooks before the adjustment applies.</summary>
    [JsonProperty("segments_won_to_enable")]
    public int SegmentsWonToEnable { get; set; } = SegmentsWonToEnableDefaultValue;

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        if (Schema is null)
        {
            validation.Report("DailyChallengeDdaConfig.Schema is null.");
            Schema = new DdaBasedOnUsageConfig();
        }
        SegmentsWonToEnable = validation.InRange(SegmentsWonToEnable, 0, 1000, SegmentsWonToEnableDefaultValue, "DailyChallengeDdaConfig.SegmentsWonToEnable");
        return validation.Finish();
    }
}
