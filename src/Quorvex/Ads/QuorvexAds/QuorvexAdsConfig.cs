using Newtonsoft.Json;

namespace Quorvex.Ads.QuorvexAds;

/// <summary>The house-ad settings under "quorvex_ads".</summary>
public sealed class QuorvexAdsConfig
{
    [JsonProperty("interstitials")]
    public QuorvexInterstitialsConfig? Interstitials;
}
