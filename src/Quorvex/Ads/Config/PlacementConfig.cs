using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

/// <summary>One interstitial placement's show rules; the map key is the placement id.</summary>
public sealed class PlacementConfig
{
    /// <summary>At the default 0 the probability check practically never passes.</summary>
    [JsonProperty("interstitial_probability")]
    public float InterstitialProbability;

    [JsonProperty("interstitial_back_to_back_frequency")]
    public int BackToBackFrequency = -1;

    [JsonProperty("interstitial")]
    public Restrictions? Restrictions;
}
