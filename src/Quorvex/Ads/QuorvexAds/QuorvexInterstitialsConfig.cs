using Newtonsoft.Json;

namespace Quorvex.Ads.QuorvexAds;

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
