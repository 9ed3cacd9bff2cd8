namespace Tiles.App.Config.Sections;

/// <summary>One local daily-challenge reminder.</summary>
public sealed class TimedNotificationConfig
{
    [JsonProperty("enabled")]
    public bool IsEnabled { get; set; }

    /// <summary>Seconds after local midnight (day start) or before the next one (day end).</summary>
    [JsonProperty("time")]
    public int Seconds { get; set; }

    [JsonProperty("loc_key_title")]
    public string? TitleLocalizationKey { get; set; }

    [JsonProperty("loc_key_subtitle")]
    public string? SubtitleLocalizationKey { get; set; }

    [JsonProperty("loc_key_body")]
    public string? BodyLocalizationKey { get; set; }

    /// <summary>Used when the main key has no translation; set by the settings' validation.</summary>
    [JsonIgnore]
    public string? TitleLocalizationKeyFallback { get; set; }

    [JsonIgnore]
    public string? SubtitleLocalizationKeyFallback { get; set; }

    [JsonIgnore]
    public string? BodyLocalizationKeyFallback { get; set; }
}
