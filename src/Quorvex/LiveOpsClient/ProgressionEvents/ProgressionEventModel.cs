using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>One event as the server sends it and as it is stored. Its times are local times, compared as they stand.</summary>
public sealed class ProgressionEventModel<TConfig, TLevelConfig>
{
    [JsonProperty("id")]
    public int Id { get; set; }

    /// <summary>Higher wins the current event.</summary>
    [JsonProperty("priority")]
    public int Priority { get; set; }

    [JsonProperty("countdown_start_time")]
    public DateTime CountdownStartTime { get; set; }

    [JsonProperty("start_time")]
    public DateTime StartTime { get; set; }

    [JsonProperty("end_time")]
    public DateTime EndTime { get; set; }

    /// <summary>A dotted version; empty means any.</summary>
    [JsonProperty("min_app_version")]
    public string? MinimumSupportedVersion { get; set; }

    [JsonProperty("title_translation_key")]
    public string? TitleTranslationKey { get; set; }

    [JsonProperty("awards_date_translation_key")]
    public string? AwardsDateTranslationKey { get; set; }

    [JsonProperty("subtitle_translation_key")]
    public string? SubtitleTranslationKey { get; set; }

    [JsonProperty("default_title")]
    public string? TitleTranslationText { get; set; }

    [JsonProperty("default_subtitle")]
    public string? SubtitleTranslationText { get; set; }

    [JsonProperty("asset_bundle_url")]
    public string? AssetBundleUrl { get; set; }

    /// <summary>Id of the main asset bundle; empty means none.</summary>
    [JsonProperty("asset_bundle_main")]
    public string? AssetBundleMain { get; set; }

    /// <summary>Id of the rewards asset bundle; empty means none.</summary>
    [JsonProperty("asset_bundle_rewards")]
    public string? AssetBundleRewards { get; set; }

    [JsonProperty("config")]
    public TConfig? Config { get; set; }

    [JsonProperty("level_bank_id")]
    public int LevelBankId { get; set; }

    [JsonProperty("levels")]
    public List<ProgressionEventLevel<TLevelConfig>>? Levels { get; set; }
}
