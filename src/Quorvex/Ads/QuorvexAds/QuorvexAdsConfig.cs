using Newtonsoft.Json;

namespace Quorvex.Ads.QuorvexAds;

/// <summary>The house-ad settings under "quorvex_ads".</summary>
public sealed class QuorvexAdsConfig
{
    [JsonProperty("interstitials")]
    public QuorvexInterstitialsConfig? Interstitials;
}

/// <summary>The house ads; their creatives serve the rewarded unit too.</summary>
public sealed class QuorvexInterstitialsConfig
{
    [JsonProperty("creatives")]
    public List<QuorvexCreative>? Creatives;

    /// <summary>0 or less: no cap.</summary>
    [JsonProperty("per_session_impression_limit")]
    public int PerSessionImpressionLimit;

    /// <summary>True: weighted random choice; false: strict rotation.</summary>
    [JsonProperty("enable_probability")]
    public bool EnableProbability;
}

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
