using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>One event as the server sends it and as it is stored: its schedule, default texts, config and levels.</summary>
public sealed class ProgressionEventModel<TConfig, TLevelConfig> : ProgressionEventSchedule
{
    [JsonProperty("default_title")]
    public string? TitleTranslationText { get; set; }

    [JsonProperty("default_subtitle")]
    public string? SubtitleTranslationText { get; set; }

    [JsonProperty("asset_bundle_url")]
    public string? AssetBundleUrl { get; set; }

    [JsonProperty("config")]
    public TConfig? Config { get; set; }

    [JsonProperty("levels")]
    public List<ProgressionEventLevel<TLevelConfig>>? Levels { get; set; }
}
