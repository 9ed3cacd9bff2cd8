using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>The player's copy of one event: the schedule and texts of its record, and the progress made.</summary>
public sealed class ProgressionEventState
{
    public ProgressionEventState()
    {
    }

    public ProgressionEventState(int id) => Id = id;

    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("priority")]
    public int Priority { get; set; }

    [JsonProperty("countdown_start_time")]
    public DateTime CountdownStartTime { get; set; }

    [JsonProperty("start_time")]
    public DateTime StartTime { get; set; }

    [JsonProperty("end_time")]
    public DateTime EndTime { get; set; }

    [JsonProperty("min_app_version")]
    public string? MinimumSupportedVersion { get; set; }

    [JsonProperty("title_translation_key")]
    public string? TitleTranslationKey { get; set; }

    [JsonProperty("awards_date_translation_key")]
    public string? AwardsDateTranslationKey { get; set; }

    [JsonProperty("subtitle_translation_key")]
    public string? SubtitleTranslationKey { get; set; }

    [JsonProperty("asset_bundle_main")]
    public string? AssetBundleMain { get; set; }

    [JsonProperty("asset_bundle_rewards")]
    public string? AssetBundleRewards { get; set; }

    [JsonProperty("level_bank_id")]
    public int LevelBankId { get; set; }

    [JsonProperty("map_opened")]
    public bool MapOpened { get; set; }

    [JsonProperty("levels")]
    public List<LevelState>? Levels { get; set; }

    /// <summary>Internal ids of the rewards earned.</summary>
    [JsonProperty("rewards")]
    public List<string>? Rewards { get; set; }

    [JsonProperty("final_event_animation_shown")]
    public bool FinalEventAnimationShown { get; set; }

    /// <summary>Takes the record's schedule and texts; levels only grow, so progress already made is kept.</summary>
    public void Update<TConfig, TLevelConfig>(ProgressionEventModel<TConfig, TLevelConfig> data)
    {
        Id = data.Id;
        Priority = data.Priority;
        CountdownStartTime = data.CountdownStartTime;
        StartTime = data.StartTime;
        EndTime = data.EndTime;
        MinimumSupportedVersion = data.MinimumSupportedVersion;
        TitleTranslationKey = data.TitleTranslationKey;
        AwardsDateTranslationKey = data.AwardsDateTranslationKey;
        SubtitleTranslationKey = data.SubtitleTranslationKey;
        AssetBundleMain = data.AssetBundleMain;
        AssetBundleRewards = data.AssetBundleRewards;
        LevelBankId = data.LevelBankId;
        Levels ??= [];
        var levelCount = data.Levels?.Count ?? 0;
        while (Levels.Count < levelCount)
            Levels.Add(new LevelState());
        Rewards ??= [];
    }
}
