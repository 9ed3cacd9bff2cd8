using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

/// <summary>A CPM floor that falls over the first interstitial checks.</summary>
public sealed class NewcomersCpmRestriction
{
    [JsonProperty("initial_floor")]
    public float InitialFloor;

    [JsonProperty("static_decrease")]
    public float StaticDecrease;

    [JsonProperty("multiplier_decrease")]
    public float MultiplierDecrease = 1;

    [JsonProperty("applies_for_first_n_ad_checks")]
    public int AppliesForFirstNAdChecks;
}
