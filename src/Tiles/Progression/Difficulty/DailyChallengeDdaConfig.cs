using Newtonsoft.Json;

namespace Tiles.Progression.Difficulty;

/// <summary>The daily challenge's difficulty settings ("dda" of "daily_challenge_settings").</summary>
public sealed class DailyChallengeDdaConfig
{
    [JsonProperty("schema")]
    public DdaBasedOnUsageConfig? Schema { get; set; }

    [JsonProperty("segments_won_to_enable")]
    public int SegmentsWonToEnable { get; set; } = 5;
}

/// <summary>The part of "daily_challenge_settings" the difficulty adjustment reads.</summary>
public sealed class DailyChallengeSettings
{
    public const string Key = "daily_challenge_settings";

    [JsonProperty("dda")]
    public DailyChallengeDdaConfig? DdaConfig { get; set; }
}
