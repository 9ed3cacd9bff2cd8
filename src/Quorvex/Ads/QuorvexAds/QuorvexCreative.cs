/*
 * Holds one house-ad entry as Newtonsoft.Json reads it; an absent key leaves its field null or
 * zero.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.QuorvexAds;

public sealed class QuorvexCreative
{
    [JsonProperty("id")]
    public string? Id;

    [JsonProperty("video_url")]
    public string? VideoUrl;

    [JsonProperty("redirect_url")]
    public string? RedirectUrl;

    [JsonProperty("probability")]
    public float Probability;

    [JsonProperty("close_button_delay_time")]
    public float CloseButtonDelayTime;
}
