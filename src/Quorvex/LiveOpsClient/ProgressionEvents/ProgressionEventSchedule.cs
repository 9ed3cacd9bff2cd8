using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>
/// What an event's record and the player's copy of it share: its id, priority, times, minimum version, text keys,
/// bundles and level bank. Its times are local times, compared as they stand.
/// </summary>
public abstract class ProgressionEventSchedule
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

    /// <summary>Id of the main asset bundle; empty means none.</summary>
    [JsonProperty("asset_bundle_main")]
    public string? AssetBundleMain { get; set; }

    /// <summary>Id of the rewards asset bundle; empty means none.</summary>
    [JsonProperty("asset_bundle_rewards")]
    public string? AssetBundleRewards { get; set; }

    [JsonProperty("level_bank_id")]
    public int LevelBankId { get; set; }

    /// <summary>Takes every shared member of <paramref name="schedule"/>.</summary>
    protected void CopyScheduleFrom(ProgressionEventSchedule schedule)
    {
        Id = schedule.Id;
        Priority = schedule.Priority;
        CountdownStartTime = schedule.CountdownStartTime;
        StartTime = schedule.StartTime;
        EndTime = schedule.EndTime;
        MinimumSupportedVersion = schedule.MinimumSupportedVersion;
        TitleTranslationKey = schedule.TitleTranslationKey;
        AwardsDateTranslationKey = schedule.AwardsDateTranslationKey;
        SubtitleTranslationKey = schedule.SubtitleTranslationKey;
        AssetBundleMain = schedule.AssetBundleMain;
        AssetBundleRewards = schedule.AssetBundleRewards;
        LevelBankId = schedule.LevelBankId;
    }
}
