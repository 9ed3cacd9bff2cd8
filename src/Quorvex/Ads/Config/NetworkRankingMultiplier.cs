/*
 * Maps string keys to interstitial ranking multipliers, null when absent.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

public sealed class NetworkRankingMultiplier
{
    [JsonProperty("interstitial")]
    public Dictionary<string, float>? InterstitialRankings;
}
